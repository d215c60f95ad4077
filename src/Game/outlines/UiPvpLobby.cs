// OUTLINE
public class UiPvpLobby : UICanvas
{
}
