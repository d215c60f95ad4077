/*
 * Makes the particle styles that Effects combines, each call returning a new style scaled by its
 * arguments. A pair gives a range from low to high, and a single number a fixed value. Twinkles
 * and Streamers are copies of Stars and Confetti with some values replaced, so a change to either
 * base reaches its copy too.
 */
namespace Pitch.Content;

/// <summary>The kinds of particle that effects are mixed from, in world units.</summary>
internal static class Particles
{
    public static readonly Color Yellow = Color.Hex(0xFFE066);
    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Ember = Color.Hex(0xE8404A);
    public static readonly Color Soot = Color.Hex(0x3B3F58);

    /// <summary>
    /// Must stay below Yellow and Orange: static fields are set in the order they are written, and
    /// above them this array would pick up unset colours.
    /// </summary>
    private static readonly Color[] Party =
        [Yellow, Color.White, Color.Hex(0xFF5A6E), Color.Hex(0x3FA9FF), Color.Hex(0x6FE04A), Color.Hex(0xC77DFF), Orange];

    /// <summary>
    /// The argument is the final size: a ring of 2 starts at 0.5 and grows fourfold. Flash does the
    /// same with a half and a doubling.
    /// </summary>
    public static ParticleStyle Ring(float size) =>
        new() { Sprite = Art.Get("fx/ring"), Burst = 1, Life = 0.3f, Size = size / 4, Growth = 4, Fade = 0.8f };

    public static ParticleStyle Flash(float size, Color color) =>
        new() { Sprite = Art.Get("fx/burst"), Burst = 1, Life = 0.16f, Size = size / 2, Growth = 2, Colors = [color] };

    public static ParticleStyle Sparks(int count, float speed) => new()
    {
        Sprite = Art.Get("fx/spark"),
        Burst = count,
        Life = (0.2f, 0.35f),
        Speed = (speed * 0.6f, speed),
        Drag = 6,
        Size = (0.35f, 0.55f),
        Growth = 0.2f,
        PointsAhead = true,
        Colors = [Color.White, Yellow],
    };

    /// <summary>
    /// Speed and size both follow the argument, so a bigger puff also spreads further: 0.3 gives
    /// speeds of 0.6 to 1.8 and sizes of 0.21 to 0.36. The gravity's sign is opposite to that of
    /// the confetti, so puffs drift the other way.
    /// </summary>
    public static ParticleStyle Puffs(int count, float size) => new()
    {
        Sprite = Art.Get("fx/puff"),
        Burst = count,
        Life = (0.35f, 0.7f),
        Speed = (size * 2, size * 6),
        Drag = 5,
        Gravity = -1.5f,
        Size = (size * 0.7f, size * 1.2f),
        Growth = 0,
        Spin = (-120, 120),
        Fade = 0.15f,
    };

    /// <summary>
    /// Yellow is listed twice, so an even draw from the three entries makes two stars in three
    /// yellow.
    /// </summary>
    public static ParticleStyle Stars(int count, float speed) => new()
    {
        Sprite = Art.Get("fx/star"),
        Burst = count,
        Life = (0.45f, 0.8f),
        Speed = (speed / 2, speed),
        Drag = 3,
        Gravity = 4,
        Size = (0.2f, 0.38f),
        Growth = 0,
        Spin = (-300, 300),
        Colors = [Yellow, Yellow, Color.White],
    };

    /// <summary>
    /// Keeps the life, speed, drag, shrinking and colours of Stars, but hangs without gravity and
    /// stays upright.
    /// </summary>
    public static ParticleStyle Twinkles(int count, float speed) =>
        Stars(count, speed) with { Sprite = Art.Get("fx/twinkle"), Gravity = 0, Size = (0.25f, 0.55f), Tilt = 0, Spin = 0 };

    public static ParticleStyle Shards(int count, float speed) => new()
    {
        Sprite = Art.Get("fx/shard"),
        Burst = count,
        Life = (0.6f, 1),
        Speed = (speed / 2, speed),
        Heading = (10, 170),
        Gravity = 14,
        Size = (0.14f, 0.32f),
        Spin = (-500, 500),
        Fade = 0.2f,
        Colors = [Color.Hex(0xB98552), Color.Hex(0x8E97B0), Color.Hex(0xDDB27C)],
    };

    /// <summary>
    /// The slowest piece has a fifth of the top speed, which fills the cloud's middle as well as
    /// its edge: 17 gives 3.4 to 17. The Party array is shared by all confetti and streamers, so it
    /// must not be changed in place.
    /// </summary>
    public static ParticleStyle Confetti(int count, float speed) => new()
    {
        Sprite = Art.Get("fx/confetti"),
        Burst = count,
        Life = (1.4f, 2.4f),
        Speed = (speed / 5, speed),
        Drag = 2.6f,
        Gravity = 5,
        Size = (0.17f, 0.28f),
        Spin = (-260, 260),
        Flutter = (0.8f, 2.4f),
        Fade = 0.2f,
        Colors = Party,
    };

    public static ParticleStyle Streamers(int count, float speed) =>
        Confetti(count, speed) with { Sprite = Art.Get("fx/streamer"), Size = (0.4f, 0.6f), Flutter = (0.5f, 1.2f) };
}
