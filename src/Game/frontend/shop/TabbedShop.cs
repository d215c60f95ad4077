/// <summary>What the two shop screens share: a tab of cells for each slot, and the dots that count a tab's pages.</summary>
public abstract class TabbedShop : UICanvas
{
    public required List<ShopTab> listContents;
    public required List<ElementTabBottom> listObjTabBottom;
    public required DataShopSkin dataShopSkin;
    public required Node objNotEnoughtGold;
    public required Button btnBack;

    private readonly Dictionary<TypeEquipment, ShopTab> shopTabDictionary = [];

    public DataShopSkin DataShopSkin => dataShopSkin;

    /// <summary>Sets a tab's cells up again and leaves it on its page. A shop that was never shown has none to reload.</summary>
    public void ReloadLayout(TypeEquipment type) => shopTabDictionary.GetValueOrDefault(type)?.Init(EntriesOf(type), false);

    public void InitContent(ShopTab tab) => tab.Init(EntriesOf(tab.TypeEquipment), true);

    public void SetupTabBottom(int currentPage, int pageCount)
    {
        for (int i = 0; i < listObjTabBottom.Count; i++)
        {
            listObjTabBottom[i].Node.IsOn = i < pageCount;
            listObjTabBottom[i].SetCurrent(i == currentPage);
        }
    }

    protected virtual List<DataShop> EntriesOf(TypeEquipment type) => dataShopSkin.GetDataShop(type);

    protected override void OnStart()
    {
        foreach (var tab in listContents)
            shopTabDictionary[tab.TypeEquipment] = tab;
    }

    protected void ShowOnlyTab(int index)
    {
        foreach (var tab in listContents)
            tab.Node.IsOn = false;
        listContents[index].Node.IsOn = true;
        listContents[index].Reset();
    }
}
