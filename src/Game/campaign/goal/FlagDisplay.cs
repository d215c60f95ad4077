namespace Kestrel.ZorbinVudeze;

/// <summary>A team's flag in the world, drawn in three layers.</summary>
public abstract class FlagDisplay : Component
{
    public required Image flagRenderer;
    public required Image bgRenderer;
    public required Image outlineBlocker;
    public Sprite? currentFlag;

    public void ChangeFlag(Sprite flag)
    {
        currentFlag = flagRenderer.Sprite = bgRenderer.Sprite = outlineBlocker.Sprite = flag;
        KeepReadable();
    }

    /// <summary>Turns each layer about its own centre so that a flag on a turned figure or goal never reads backwards.</summary>
    public void KeepReadable()
    {
        foreach (var layer in (ReadOnlySpan<Image>)[flagRenderer, bgRenderer, outlineBlocker])
        {
            layer.Node.Yaw = 0;
            if (layer.Node.IsMirrored)
                layer.Node.Yaw = 180;
        }
    }
}
