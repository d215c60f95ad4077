/// <summary>The catalogue: the shop's entries of each slot, in display order.</summary>
public sealed class DataShopSkin
{
    public Dictionary<TypeEquipment, List<DataShop>> dataShop = [];

    public List<DataShop> GetDataShop(TypeEquipment type) =>
        dataShop.GetValueOrDefault(type)
        ?? throw new NullReferenceException($"Value of type {type} has not been assigned to {nameof(DataShopSkin)}");
}
