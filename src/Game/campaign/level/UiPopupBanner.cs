/// <summary>The banners that praise a kick.</summary>
public sealed class UiPopupBanner : UICanvas
{
    public required Node badImage;
    public required Node goodImage;
    public required Node perfectImage;
    public required Node doubleKill;
    public required Node multiKill;

    /// <summary>Springs a banner in, and shrinks it to nothing after a moment.</summary>
    public static void Pop(Node banner)
    {
        const float PoppedScale = 1.5f, PopSeconds = 0.3f, HoldSeconds = 0.7f, ShrinkSeconds = 0.2f;
        banner.IsOn = true;
        new Sequence(banner)
            .Append(banner.TweenScale(PoppedScale, PopSeconds).Eased(Ease.OutElastic))
            .AppendPause(HoldSeconds)
            .Append(banner.TweenScale(0, ShrinkSeconds).Eased(Ease.InBack));
    }
}
