// OUTLINE
public class UiLose : UICanvas
{
}
