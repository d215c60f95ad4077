// OUTLINE
public class MultiInGameAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
}
