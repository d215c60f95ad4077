/// <summary>Whose turn it is in a duel, or that a shot is in the air.</summary>
public enum TurnState
{
    PLAYERTURN,
    WAITTURN,
    ENEMYTURN,
}
