/// <summary>One look of a piece, and what the step up to it costs.</summary>
public sealed class DataUnlock
{
    public required Sprite ImageObject;
    public required TypeUnlockObject TypeUnlock;

    /// <summary>A video step may be paid with these instead.</summary>
    public required int numberCoinUnlock;
    public int numberVideoUnlock = 1;

    public float Width => ImageObject.Size.X;
    public float Height => ImageObject.Size.Y;
}
