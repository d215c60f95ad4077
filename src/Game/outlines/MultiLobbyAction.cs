// OUTLINE
public class MultiLobbyAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
}
