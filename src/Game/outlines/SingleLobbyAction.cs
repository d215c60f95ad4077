// OUTLINE
public class SingleLobbyAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
}
