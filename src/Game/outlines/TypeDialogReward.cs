// OUTLINE
public enum TypeDialogReward
{
    /// <summary>
    /// LUCKY_WHEEL is the zero value, and so what an unset field of this type holds.
    /// </summary>
    LUCKY_WHEEL, END_GAME
}
