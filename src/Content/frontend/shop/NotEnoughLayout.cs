namespace Pitch.Content;

/// <summary>The toast for not-enough notices. It rises a little into a place that hides no button, and takes no clicks.</summary>
public static class NotEnoughLayout
{
    private const float Rise = 60;

    public static UiNotEnough Build()
    {
        var screen = Widgets.Screen("NotEnough");
        var (panel, text) = screen.Toast("NOT ENOUGH COIN!", "ui/coin");
        var clear = Color.White.WithAlpha(0);
        (panel.Color, text.Color, panel.Node.LocalPosition) = (clear, clear, new Vector2(0, -Rise));
        return screen.Add(new UiNotEnough { imgBg = panel, txtNotEnough = text, txtDisplay = text });
    }
}
