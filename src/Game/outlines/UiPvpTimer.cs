// OUTLINE
public class UiPvpTimer : UICanvas
{
}
