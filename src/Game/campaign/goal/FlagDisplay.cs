namespace Kestrel.ZorbinVudeze;

/// <summary>A team's flag in the world, drawn in three layers.</summary>
public abstract class FlagDisplay : Component
{
    public required Image flagRenderer;
    public required Image bgRenderer;
    public required Image outlineBlocker;
    public Sprite? currentFlag;

    public void ChangeFlag(Sprite flag) => currentFlag = flagRenderer.Sprite = bgRenderer.Sprite = outlineBlocker.Sprite = flag;
}
