namespace Pitch.Content;

/// <summary>The three overlays that any screen may raise.</summary>
internal static class OverlayLayouts
{
    private const float BounceSeconds = 0.6f;

    public static Node Message()
    {
        var overlay = Widgets.Overlay("Message", CanvasOrder.Message);
        var panel = overlay.Popup("OOPS!", 820, 520);
        return overlay.Add(new PopupDialogCanvas
        {
            text = panel.Text("", 0, 50, 72, maxWidth: 700),
            btnClose = panel.Button("OK", Tone.Green, 0, -130, 360),
        }).Node;
    }

    public static Node Waiting()
    {
        var overlay = Widgets.Overlay("Waiting", CanvasOrder.Waiting);
        overlay.Dim();
        overlay.Picture("ui/panel", 0, 0, 320, 330).Node.SpringIn().Icon("ui/spinner", 0, 7, 170).Node.Spin(-300);
        return overlay.Add(new WaitingCanvas()).Node;
    }

    public static Node Loading()
    {
        var overlay = Widgets.Screen("Loading");
        overlay.Backdrop(fadeSeconds: 0);
        overlay.Picture("ui/circle", 0, 10, 170, 36, Palette.Night.WithAlpha(0.35f));
        var ball = overlay.Icon("items/ball_00", 0, 0, 180).Node.Spin(-300);
        ball.Animate(time => ball.LocalPosition = new Vector2(0, 100 + 170 * Math.Abs(float.CosPi(time / BounceSeconds))));
        overlay.Text("LOADING", 0, -110, 64);
        return overlay;
    }
}
