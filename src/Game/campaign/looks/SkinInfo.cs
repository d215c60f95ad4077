/// <summary>A hair or a pair of glasses as a part of the skeleton.</summary>
public sealed class SkinInfo
{
    /// <summary>The part skin's name within its slot; empty when the item adds no part.</summary>
    public required string idKey;
    public bool isColorAlterable;
}
