namespace Pitch.Engine;

/// <summary>One kind of particle: when it is born, how it moves and how it looks. Lengths are in its emitter's units.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>How many are born at once when the emitter is switched on.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second for as long as the emitter is on.</summary>
    public float PerSecond { get; init; }

    /// <summary>How many are born along each unit that the emitter travels. These stay behind in the world.</summary>
    public float PerUnit { get; init; }

    /// <summary>Where the box in which they are born has its centre.</summary>
    public Vector2 Offset { get; init; }
    public Vector2 Box { get; init; }

    /// <summary>Seconds.</summary>
    public required Spread Life { get; init; }
    public Spread Speed { get; init; }

    /// <summary>Degrees anticlockwise from +x.</summary>
    public Spread Heading { get; init; } = (0, 360);
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the air takes their speed.</summary>
    public float Drag { get; init; }

    /// <summary>The sprite's width at birth.</summary>
    public required Spread Size { get; init; }

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;
    public Spread Tilt { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about the sprite's long axis, as falling paper makes.</summary>
    public Spread Flutter { get; init; }
    public bool PointsAhead { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Color? EndColor { get; init; }

    /// <summary>The last share of its life, over which a particle fades out.</summary>
    public float Fade { get; init; } = 0.4f;
    public bool IsAdditive { get; init; }

    internal bool StaysBehind => PerUnit > 0;
    internal bool IsEndless => PerSecond > 0 || PerUnit > 0;
}
