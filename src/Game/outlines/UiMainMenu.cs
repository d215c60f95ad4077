// OUTLINE
public class UiMainMenu : UICanvas
{
}
