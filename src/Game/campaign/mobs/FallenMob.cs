namespace Kestrel.ZorbinVudeze;

/// <summary>On a mob's dead object: a mob that lies flat is out of the ball's way.</summary>
public sealed class FallenMob : Component
{
    private const float LyingHeight = 0.3f;

    public required BoxCollider trunk;
    public required Collider head;
    public required LayerMask whatPassesOver;

    protected override void OnEnable()
    {
        head.IsEnabled = false;
        trunk.Size = trunk.Size with { Y = LyingHeight };
        trunk.Offset = new Vector2(0, LyingHeight / 2);
        trunk.Ignores = whatPassesOver;
    }
}
