// OUTLINE
public class UiPopupBanner : UICanvas
{
}
