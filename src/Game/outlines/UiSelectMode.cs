// OUTLINE
public class UiSelectMode : UICanvas
{
}
