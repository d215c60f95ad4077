/// <summary>Where one kind of equipment sits on the skeleton.</summary>
public sealed class SlotInfo
{
    /// <summary>Both the skeleton slot's name and the prefix of its part skins.</summary>
    public required string key;
}
