// OUTLINE
public class UiPlayerInfo : UICanvas
{
    /// <summary>
    /// Power comes before angle in both pairs. All four are ints, so swapped arguments still
    /// compile.
    /// </summary>
    public void DisplayInfo(int currentPower, int currentAngle, int lastPower, int lastAngle) { }
}
