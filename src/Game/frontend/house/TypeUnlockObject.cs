/// <summary>How a star is paid for.</summary>
public enum TypeUnlockObject
{
    NONE,
    COIN,
    VIDEO,
}
