namespace Pitch.Engine;

/// <summary>How far a bone is turned, moved and scaled from its setup pose.</summary>
public readonly record struct BonePose(float Rotation, Vector2 Offset, Vector2 Scale)
{
    public static readonly BonePose Rest = new(0, Vector2.Zero, Vector2.One);

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(float.Lerp(a.Rotation, b.Rotation, t), Vector2.Lerp(a.Offset, b.Offset, t), Vector2.Lerp(a.Scale, b.Scale, t));
}
