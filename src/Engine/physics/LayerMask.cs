/*
 * Holds a set of layers as one bit each, so layers run from 0 to 31.
 */
namespace Pitch.Engine;

/// <summary>A set of layers; see <see cref="Node.Layer"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// AllBut(0, 2) inverts binary 101, so Has(1) is true and Has(2) false.
    /// </summary>
    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}
