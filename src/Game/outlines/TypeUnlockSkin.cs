// OUTLINE
public enum TypeUnlockSkin
{
    /// <summary>
    /// The non-zero values are single bits, so they can be combined and tested apart: SPIN | VIDEO
    /// is 2 + 8 = 10.
    /// </summary>
    NONE = 0, SPIN = 2, COIN = 4, VIDEO = 8, FAS = 32
}
