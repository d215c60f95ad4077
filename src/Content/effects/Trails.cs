/*
 * Builds seven trails for a ball, each a child node that holds a ribbon and a particle emitter.
 * AddTo names the trails and their colours, Add assembles each node, and the helpers between them
 * derive particle styles by copying a stock one from Particles and overriding some of its values.
 * The place in the returned array ties a trail to its type, so a new entry must go where TypeTrail
 * has it.
 */
using static Pitch.Content.Particles;

namespace Pitch.Content;

/// <summary>What a ball leaves behind it, sized for a ball of radius 0.25. On a screen, scale their parent to match.</summary>
public static class Trails
{
    private static readonly Color Ice = Color.Hex(0xB8F4FF);
    private static readonly Color Blue = Color.Hex(0x2448F0);

    /// <summary>Gives a ball every trail, switched off, in the order of <see cref="TypeTrail"/>.</summary>
    public static Node[] AddTo(Node ball) =>
    [
        Add(ball, "White smoke", Color.White.WithAlpha(0.85f), Color.White, Shed(Puffs(0, 0.22f), 4)),
        Add(ball, "Lightning", Ice, Color.Hex(0x7A4DFF), Bolts()),
        Add(ball, "Stars", Yellow.WithAlpha(0.8f), Color.Hex(0xFF8AD8), Shed(Stars(0, 1.2f), 4), Shed(Twinkles(0, 1), 1.5f)),
        Add(ball, "Soft fire", Yellow, Ember, SoftFire(Yellow, Ember), Embers(Yellow)),
        Add(ball, "Toon fire", Orange, Ember, Flames(0.6f, Orange, Ember), Flames(0.34f, Color.White, Yellow)),
        Add(ball, "Blue fire", Ice, Blue, SoftFire(Color.Hex(0x3FD0FF), Blue), Embers(Ice)),
        Add(ball, "Black smoke", Soot.WithAlpha(0.6f), Soot, Fumes()),
    ];

    /// <summary>
    /// Replaces the rate and speed of the stock style. A later override still wins: SoftFire turns
    /// the 9 that Flames passes here into 14.
    /// </summary>
    private static ParticleStyle Shed(ParticleStyle style, float perUnit) =>
        style with { PerUnit = perUnit, Speed = (0.1f, 0.8f) };

    private static ParticleStyle Fumes() => Shed(Puffs(0, 0.36f), 7) with { Colors = [Soot], EndColor = Color.Hex(0x8A90AA) };

    private static ParticleStyle Bolts() => Shed(Stars(0, 0), 4) with
    {
        Sprite = Art.Get("fx/bolt"),
        Life = (0.25f, 0.5f),
        Box = new Vector2(0.35f),
        Size = (0.45f, 0.7f),
        Spin = 0,
        Colors = [Yellow, Yellow, Color.White],
    };

    /// <summary>
    /// Keeps the life, gravity, tilt and colours of Flames, so a change there alters both soft
    /// fires as well as the toon fire.
    /// </summary>
    private static ParticleStyle SoftFire(Color hot, Color cold) =>
        Flames(0.85f, hot, cold) with { Sprite = Art.Get("fx/glow"), PerUnit = 14, Fade = 0.7f };

    private static ParticleStyle Flames(float size, Color hot, Color cold) => Shed(Puffs(0, size), 9) with
    {
        Sprite = Art.Get("fx/flame"),
        Life = (0.2f, 0.4f),
        Gravity = -7,
        Tilt = (-25, 25),
        Spin = 0,
        Colors = [hot],
        EndColor = cold,
    };

    private static ParticleStyle Embers(Color color) =>
        Shed(Puffs(0, 0.07f), 4) with { Sprite = Art.Get("fx/dot"), Box = new Vector2(0.4f), Gravity = -5, Colors = [color] };

    private static Node Add(Node ball, string name, Color head, Color tail, params ParticleStyle[] styles)
    {
        // The trail is a child of the ball and so follows it; the negative draw order keeps it
        // behind the ball.
        var trail = ball.AddChild(new Node(name) { IsOn = false, DrawOrder = -1 });
        // Whatever alpha the caller gives, the tail ends at 0.3; only its hue counts.
        tail = tail.WithAlpha(0.3f);
        // Slightly narrower than the ball's diameter of 0.5, so the ribbon's edges start hidden
        // behind it.
        trail.Add(new Ribbon { Sprite = Art.Get("fx/dot"), Width = 0.46f, Seconds = 0.45f, Color = head, TailColor = tail });
        trail.Add(new ParticleEmitter(styles));
        return trail;
    }
}
