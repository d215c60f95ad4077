using static Pitch.Content.Particles;

namespace Pitch.Content;

/// <summary>Effects that fill a screen. Add one to a canvas at its centre; it plays each time it is switched on.</summary>
public static class ScreenEffects
{
    private static readonly Vector2 Half = Display.Size / 2 / Painter.ArtPerUnit;

    /// <summary>Two cannons fire from the lower corners.</summary>
    public static Node Confetti() => Build("Confetti", [.. Cannon(side: -1), .. Cannon(side: 1)]);

    /// <summary>The cannons, and then confetti that keeps falling.</summary>
    public static Node Win() => Build("Win effect", [.. Cannon(side: -1), .. Cannon(side: 1), Rain()]);

    private static ParticleStyle[] Cannon(int side)
    {
        var muzzle = new Vector2(side * Half.X, -Half.Y / 2);
        float aim = 90 + side * 24;
        ParticleStyle[] load = [Particles.Confetti(55, 32), Streamers(9, 28)];
        return [.. load.Select(style => style with { Offset = muzzle, Heading = (aim - 20, aim + 20), Life = (2, 3.2f) })];
    }

    private static ParticleStyle Rain() => Particles.Confetti(0, 3) with
    {
        PerSecond = 14,
        Offset = new Vector2(0, Half.Y + 0.3f),
        Box = new Vector2(Half.X * 2, 0),
        Heading = (180, 360),
        Life = (5, 7),
    };

    private static Node Build(string name, ParticleStyle[] styles)
    {
        var effect = new Node(name) { LocalScale = new Vector2(Painter.ArtPerUnit) };
        effect.Add(new ParticleEmitter(styles));
        return effect;
    }
}
