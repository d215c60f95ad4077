// OUTLINE
public class SingleEndgameAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
}
