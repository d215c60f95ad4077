/// <summary>The states of the game flow. Those beginning with M belong to the duel.</summary>
public enum GameState
{
    MAINMENU,
    LOBBY,
    IN_GAME,
    END_GAME,
    M_LOBBY,
    M_IN_GAME,
    M_END_GAME,
}
