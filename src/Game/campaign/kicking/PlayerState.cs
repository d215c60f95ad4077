/// <summary>What a kicker is doing.</summary>
public enum PlayerState
{
    INTRO_DANCE,
    IDLE,
    WAIT,
    SCARE,
    SINGLE_WIN,
    WIN,
    LOSE,
    AIMING,
}
