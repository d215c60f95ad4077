// OUTLINE
public class UiPvpIngame : UICanvas
{
}
