// OUTLINE
public class ShopCharacter : UICanvas
{
    /// <summary>
    /// Goes through the player data manager on each read, so it follows any later replacement of
    /// the catalogue there.
    /// </summary>
    public DataShopSkin DataShopSkin => PlayerDataManager.Instance.dataShopSkin;
}
