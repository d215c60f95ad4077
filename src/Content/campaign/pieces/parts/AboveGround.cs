namespace Pitch.Content;

/// <summary>Shows only what of its node's upright sprites is above the ground, so that a gate sinks into a slot.</summary>
internal sealed class AboveGround : Component
{
    private SpriteView[] views = [];

    protected override void OnStart() => views = [.. Node.FindAllBelow<SpriteView>()];

    protected override void OnLateUpdate()
    {
        foreach (var view in views)
        {
            float height = view.Size.Y, bottom = view.Node.Position.Y - view.Sprite!.Pivot.Y * height;
            view.FillFrom = FillFrom.Top;
            view.FillAmount = height > 0 ? 1 + bottom / height : 1;
        }
    }
}
