// OUTLINE
public class UiPlayerTurn : UICanvas
{
}
