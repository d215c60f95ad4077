/*
 * Takes an obstacle out of the level and pulses its highlight. A removal leaves the root's list
 * first, so when the root's routine later switches this node off, Withdraw finds nothing and does
 * not refresh the display a second time.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>An obstacle that the dynamite may blow away.</summary>
public sealed class CampaignRemovableObject : Component
{
    private const float DimAlpha = 0.5f;
    private const float DeepAlpha = 0.8f;
    private const float PulseSeconds = 0.25f;

    public bool isSync;
    public required SpriteView removeSprite;
    public required SpriteView activeObject;
    public required Template fxDiasppear;
    public bool isRemovable;

    private Tween? pulse;

    public void OnClickRemove()
    {
        var root = SingleLobbyManager.instance;
        root.ListRemovableObject.Remove(this);
        root.StartRemoval(removeSprite.Node, fxDiasppear, Node);
    }

    public void ToggleInractable(bool isInteractable)
    {
        isRemovable = activeObject.Node.IsOn = isInteractable;
        StartRoutine(Pulse());
    }

    protected override void OnStart()
    {
        if (isSync)
            activeObject.Size = removeSprite.Size;
    }

    protected override void OnDisable() => SingleLobbyManager.instance.Withdraw(this);

    private IEnumerator<Wait> Pulse()
    {
        // A yoyo tween never completes, so the former one would go on writing the same alpha
        // beside the new one.
        pulse?.Stop();
        activeObject.Color = Color.Black.WithAlpha(DimAlpha);
        yield return Wait.NextFrame;
        // Swings from 0.5 to 0.8 in a quarter of a second, then back.
        pulse = activeObject.TweenAlpha(DeepAlpha, PulseSeconds).Eased(Ease.Linear).Yoyo();
    }
}
