/// <summary>What a mob is doing. Only the older duel's animation reads it.</summary>
public enum EnemyState
{
    INTRO_DANCE,
    AIMING,
    IDLE,
    IDLE2,
    WIN,
    SCARE,
    WAIT,
    HURT,
    SINGLE_DIE,
}
