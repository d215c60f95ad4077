namespace Pitch.Content;

/// <summary>What opens in place of the store page: a short notice that goes by itself.</summary>
internal static class StoreNoticeLayout
{
    private const float ShownSeconds = 2.2f;
    private const float FadeSeconds = 0.3f;

    public static Node Build()
    {
        var notice = Widgets.Overlay("Store notice", CanvasOrder.Message);
        var panel = notice.Picture("ui/panel", 0, -700, 920, 230).Node.SpringIn();
        panel.Icon("ui/star_on", -340, 0, 110);
        panel.Text("Thank you!", 60, 36, 54, Palette.Gold);
        panel.Text("This build has no store page.", 60, -34, 42);
        notice.TweenOpacity(0, FadeSeconds).Delayed(ShownSeconds).Unscaled().OnComplete(notice.Destroy);
        return notice;
    }
}
