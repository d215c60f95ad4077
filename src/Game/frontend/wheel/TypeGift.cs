/// <summary>What a slot of the wheel gives. Only coins and items are granted.</summary>
public enum TypeGift
{
    GOLD = 0,
    MINI_CEW = 1,
    X5_GOLD = 2,
    HAT = 4,
    HAIR = 5,
    GLASSES = 6,
    BALL = 7,
}
