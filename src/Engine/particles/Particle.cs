/*
 * Draws a particle's traits from its style once, at construction, then moves and paints it from
 * them. ParticleStream calls Advance on the array element itself, since motion made on a copy
 * would be lost.
 */
namespace Pitch.Engine;

/// <summary>One living particle.</summary>
internal struct Particle(ParticleStyle style, Vector2 origin)
{
    private readonly float life = style.Life.Draw();
    private readonly float size = style.Size.Draw();
    private readonly float tilt = style.Tilt.Draw();
    private readonly float spin = style.Spin.Draw();
    private readonly float flutter = style.Flutter.Draw();
    private readonly Color color = Dice.Effects.Pick(style.Colors);
    private Vector2 position = origin + style.Offset + style.Box * new Vector2(Centred(), Centred());
    private Vector2 velocity = Maths.Direction(style.Heading.Draw()) * style.Speed.Draw();
    private float age;

    /// <summary>False once its life is over. Its style's drag leaves <paramref name="speedKept"/> of its speed.</summary>
    public bool Advance(float seconds, float speedKept)
    {
        velocity.Y -= style.Gravity * seconds;
        velocity *= speedKept;
        position += velocity * seconds;
        age += seconds;
        return age < life;
    }

    public readonly void Paint(Painter painter)
    {
        float progress = age / life, left = 1 - progress;

        // Swelling is quick at first and shrinking is quick at last, which is what reads as a puff.
        float change = style.Growth > 1 ? 1 - left * left * left : progress * progress;
        // Dividing by the sprite's width makes size a drawn width: size 2, Growth 3 and a sprite 4
        // wide scale from 0.5 to 1.5.
        float scale = size * float.Lerp(1, style.Growth, change) / style.Sprite.Size.X;
        float degrees = style.PointsAhead ? velocity.Degrees() : tilt + spin * age;
        // Flutter squeezes the height before the rotation, so along the sprite's own axis: at 1
        // turn a second it is edge-on after 0.25 s and mirrored after 0.5 s.
        var place = Matrix3x2.CreateScale(scale, scale * float.CosPi(2 * flutter * age))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(position);
        Color shade = Color.Lerp(color, style.EndColor ?? color, progress);
        painter.IsAdditive = style.IsAdditive;
        // With Fade 0.4, alpha is full until 0.4 of life is left and half at 0.2.
        painter.Draw(style.Sprite, place, shade.WithAlpha(shade.A * Math.Min(1, left / style.Fade)));
    }

    private static float Centred() => Dice.Effects.Range(-0.5f, 0.5f);
}
