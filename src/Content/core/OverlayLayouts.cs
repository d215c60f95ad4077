namespace Pitch.Content;

/// <summary>The three overlays that any screen may raise.</summary>
internal static class OverlayLayouts
{
    private const float BounceSeconds = 0.6f;
    private const float CurtainSeconds = 0.3f;

    public static Node Message()
    {
        var overlay = Widgets.Overlay("Message", CanvasOrder.Message);
        var panel = overlay.Popup("OOPS!", 820, 520);
        return overlay.Add(new PopupDialogCanvas
        {
            text = panel.Text("", 0, 50, 72, maxWidth: 740),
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

    public static Node AddLoading(Node canvas)
    {
        // A level loads within a frame, so the overlay alone would be a flash: its picture lingers and fades.
        var curtain = canvas.Picture("ui/backdrop").Node;
        var overlay = canvas.AddChild(Widgets.Screen("Loading"));
        float left = 0;
        curtain.Animate(_ =>
        {
            left = overlay.IsOn ? 1 : Math.Max(left - Clock.UnscaledDelta / CurtainSeconds, 0);
            curtain.Opacity = overlay.IsOn ? 0 : left;
        });

        overlay.Backdrop(fadeSeconds: 0);
        overlay.Picture("ui/circle", 0, 10, 170, 36, Palette.Night.WithAlpha(0.35f));
        var ball = overlay.Icon("items/ball_00", 0, 0, 180).Node.Spin(-300);
        ball.Animate(time => ball.LocalPosition = new Vector2(0, 100 + 170 * Math.Abs(float.CosPi(time / BounceSeconds))));
        overlay.Text("LOADING", 0, -110, 64);
        return overlay;
    }
}
