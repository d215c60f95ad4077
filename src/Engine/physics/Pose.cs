using Library = nkast.Aether.Physics2D;

namespace Pitch.Engine;

/// <summary>A position, and an angle in radians; or the change of both.</summary>
internal readonly record struct Pose(Vector2 Position, float Angle)
{
    private const float Rounding = 0.0001f;

    public bool IsNegligible => Position.LengthSquared() < Rounding * Rounding && Math.Abs(Angle) < Rounding;

    public Matrix3x2 Matrix => Matrix3x2.CreateRotation(Angle) * Matrix3x2.CreateTranslation(Position);

    // The angle is read from the vertical axis, which mirroring leaves alone.
    public static Pose Of(in Matrix3x2 matrix) => new(matrix.Translation, MathF.Atan2(-matrix.M21, matrix.M22));

    public static Pose Of(Library.Dynamics.Body body) => new(body.Position.ToEngine(), body.Rotation);

    public static Pose operator +(Pose a, Pose b) => new(a.Position + b.Position, a.Angle + b.Angle);

    /// <summary>The change from one pose to another, turning the short way round.</summary>
    public static Pose operator -(Pose to, Pose from) =>
        new(to.Position - from.Position, MathF.IEEERemainder(to.Angle - from.Angle, MathF.Tau));

    public static Pose operator *(Pose change, float factor) => new(change.Position * factor, change.Angle * factor);
}
