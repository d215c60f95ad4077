namespace Kestrel.ZorbinVudeze;

/// <summary>Turning a kicker to the way he aims.</summary>
public static class Facing
{
    /// <summary>An aim with no direction counts as rightward.</summary>
    public static bool MustFlip(bool isFacingRight, Vector2 direction) => isFacingRight != (direction.X >= 0);

    public static void Turn(Node[] parts, bool isFacingRight)
    {
        foreach (var part in parts)
            part.Yaw = isFacingRight ? 0 : 180;
    }
}
