namespace Pitch.Content;

/// <summary>What opens in place of the store page: a short notice that goes by itself.</summary>
internal static class StoreNoticeLayout
{
    private const float ShownSeconds = 2.2f;
    private const float FadeSeconds = 0.3f;

    public static Node Build()
    {
        var notice = Widgets.Overlay("Store notice", CanvasOrder.Message);
        notice.Toast("This build has no store page.", "ui/star_on", heading: "Thank you!").Panel.Node.SpringIn();
        notice.TweenOpacity(0, FadeSeconds).Delayed(ShownSeconds).Unscaled().OnComplete(notice.Destroy);
        return notice;
    }
}
