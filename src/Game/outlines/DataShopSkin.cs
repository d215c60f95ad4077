// OUTLINE
public class DataShopSkin
{
    /// <summary>
    /// Indexing with a type that has no entry throws, so test for the key first.
    /// </summary>
    public Dictionary<TypeEquipment, List<DataShop>> dataShop = [];
    /// <summary>
    /// Builds a new empty list on each call, so whatever a caller adds to it is not kept.
    /// </summary>
    public List<DataShop> GetDataShop(TypeEquipment type) => [];
}
