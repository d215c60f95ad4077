/// <summary>The side that a kicker, a ball or a goal belongs to.</summary>
public enum Owner
{
    PLAYER,
    ENEMY,
}
