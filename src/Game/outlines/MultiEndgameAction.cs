// OUTLINE
public class MultiEndgameAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
}
