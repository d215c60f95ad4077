// OUTLINE
public class UiIndicator : UICanvas
{
}
