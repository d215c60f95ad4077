namespace Pitch.Content;

/// <summary>The three overlays that any screen may raise.</summary>
internal static class OverlayLayouts
{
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
        overlay.Icon("ui/spinner", 0, 0, 170).Node.Spin(-300);
        return overlay.Add(new WaitingCanvas()).Node;
    }

    public static Node Loading()
    {
        var overlay = Widgets.Screen("Loading");
        overlay.Dim(1);
        overlay.Add(new WorldMask());
        overlay.Icon("items/ball_00", 0, 60, 180).Node.Spin(-300);
        overlay.Text("LOADING", 0, -110, 60);
        return overlay;
    }
}
