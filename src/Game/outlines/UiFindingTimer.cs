// OUTLINE
public class UiFindingTimer : UICanvas
{
}
