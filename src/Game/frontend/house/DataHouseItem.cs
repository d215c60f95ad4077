/// <summary>The looks and prices of one piece of the house.</summary>
public sealed class DataHouseItem
{
    public required int idObject;
    public required int maxStar;

    /// <summary>By the number of stars; the first is what the player starts with.</summary>
    public required List<DataUnlock> dataUnlocks;
}
