// OUTLINE
public class UiPopupAddBall : UICanvas
{
}
