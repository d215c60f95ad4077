/// <summary>The looks and prices of the whole house.</summary>
public sealed class DataHouse
{
    /// <summary>The unearned star, then the earned one.</summary>
    public required List<Sprite> ListStar;

    /// <summary>By <see cref="TypeObjectHouse"/>.</summary>
    public required List<DataHouseItem> listDataHouse;
}
