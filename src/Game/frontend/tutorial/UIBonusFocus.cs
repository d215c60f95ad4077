/// <summary>A highlight that goes when the image of its parent does.</summary>
public sealed class UIBonusFocus : Component
{
    private Image? parentImage;

    public bool NeedToWatchAds() => false;

    protected override void OnEnable() => parentImage = Node.Parent?.Find<Image>();

    protected override void OnUpdate()
    {
        if (parentImage is { IsActive: false })
            Node.IsOn = false;
    }
}
