// OUTLINE
public class RewardEndGame
{
    /// <summary>
    /// Left unset, this is Mask, the zero value of the enum.
    /// </summary>
    public TypeEquipment Type;
    public int Id;
    public int NumberWin;
    public int NumberCoinReplace;
}
