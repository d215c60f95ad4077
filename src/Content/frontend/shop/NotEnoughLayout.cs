namespace Pitch.Content;

/// <summary>The toast for not-enough notices. It rises from below its place, and takes no clicks.</summary>
public static class NotEnoughLayout
{
    public static UiNotEnough Build()
    {
        var screen = Widgets.Screen("NotEnough");
        var clear = Color.White.WithAlpha(0);
        var panel = screen.AddChild("Place", 0, 220).Picture("ui/button_red", 0, -200, 800, 150, clear);
        var text = panel.Node.Text("", 0, 7, 62, clear, maxWidth: 720);
        return screen.Add(new UiNotEnough { imgBg = panel, txtNotEnough = text, txtDisplay = text });
    }
}
