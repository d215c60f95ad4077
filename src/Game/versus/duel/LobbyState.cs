/// <summary>The steps of a duel's intro.</summary>
public enum LobbyState
{
    PENDING,
    INTRO_ENEMY,
    INTRO_WAIT,
    INTRO_PLAYER,
    DONE,
}
