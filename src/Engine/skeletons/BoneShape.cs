namespace Pitch.Engine;

/// <summary>Where a skin puts a bone on its parent, in art units. Skins of other proportions share all animations.</summary>
/// <param name="Travel">Multiplies animated offsets: longer legs must crouch deeper for the feet to stay planted.</param>
public readonly record struct BoneShape(float X, float Y, float Scale = 1, float Travel = 1)
{
    internal Matrix3x2 Posed(in BonePose pose) =>
        Matrix3x2.CreateScale(pose.Scale * Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation))
        * Matrix3x2.CreateTranslation(new Vector2(X, Y) + pose.Offset * Travel);
}
