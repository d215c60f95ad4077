namespace Pitch.Content;

/// <summary>
/// Keeps a part of the house's interface that goes with the room from growing or shrinking with it past some share of
/// its size as the house opens: so that it stays readable zoomed out, and leaves the room in view zoomed in.
/// </summary>
internal sealed class ZoomBounds(UiBackGruond zoom, float least, float most) : Component
{
    private Vector2 rest;

    protected override void OnCreate() => rest = Node.LocalScale;

    protected override void OnEnable() => Keep();

    // After the wheel and the pinch, which zoom in the interface events and the frame's update.
    protected override void OnLateUpdate() => Keep();

    private void Keep()
    {
        float opened = zoom.Node.LocalScale.X / zoom._openScale;
        Node.LocalScale = rest * Math.Clamp(opened, least, most) / opened;
    }
}
