// OUTLINE
public class UiEnemyTurn : UICanvas
{
}
