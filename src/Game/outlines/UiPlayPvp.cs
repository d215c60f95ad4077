// OUTLINE
public class UiPlayPvp : UICanvas
{
    /// <summary>
    /// A fixed 100, read from neither configuration nor stored data.
    /// </summary>
    public int GetLeastGoldRequired() => 100;
}
