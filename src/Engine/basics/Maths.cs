namespace Pitch.Engine;

/// <summary>The arithmetic that the framework lacks. Angles are in degrees, anticlockwise from +x.</summary>
public static class Maths
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float TinyLength = 0.00001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + Math.Sign(to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>The vector at length 1, or zero if it has no direction.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.Length() > TinyLength ? vector / vector.Length() : Vector2.Zero;

    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Degrees(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
