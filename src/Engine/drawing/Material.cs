namespace Pitch.Engine;

/// <summary>Named values that change how an image is drawn.</summary>
public sealed class Material
{
    /// <summary>The offset, in tiles, by which a tiled image is scrolled.</summary>
    public const string MainTexture = "mainTexture";

    /// <summary>How much of its own light an image gets added, from 0 to 1.</summary>
    public const string Glow = "glow";

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, Vector2> Offsets { get; } = [];
}
