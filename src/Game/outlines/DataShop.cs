// OUTLINE
public class DataShop
{
    public int idSkin;
    /// <summary>
    /// Left unset, this is NONE, the zero value of the enum.
    /// </summary>
    public TypeUnlockSkin typeUnlock;
}
