namespace Kestrel.ZorbinVudeze;

/// <summary>How hard the computer has to kick.</summary>
public static class Ballistics
{
    private const float TopSpeed = 20;

    /// <summary>The speed that carries a ball to an offset at an angle in degrees; the top speed if none would.</summary>
    public static float SpeedFor(Vector2 offset, float degrees)
    {
        float speed = Speed(offset.Length(), -offset.Y, Physics.Gravity.Length(), float.DegreesToRadians(degrees));
        return float.IsFinite(speed) ? Math.Min(speed, TopSpeed) : TopSpeed;
    }

    /// <summary>The projectile formula, for a target that lies <paramref name="drop"/> below the kick.</summary>
    public static float Speed(float distance, float drop, float gravity, float radians)
    {
        (float sin, float cos) = MathF.SinCos(radians);
        return distance * MathF.Sqrt(gravity / cos) / MathF.Sqrt(2 * distance * sin + 2 * drop * cos);
    }
}
