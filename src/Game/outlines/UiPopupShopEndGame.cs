// OUTLINE
public class UiPopupShopEndGame : UICanvas
{
}
