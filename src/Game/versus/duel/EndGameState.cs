/// <summary>Whom the camera goes to when a duel ends, or that it has arrived.</summary>
public enum EndGameState
{
    PLAYER_WIN,
    ENEMY_WIN,
    WAIT,
}
