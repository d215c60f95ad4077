// OUTLINE
public class SingleInGameAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
}
