namespace Pitch.Content;

/// <summary>The one look of every short notice: a solid panel with an icon and outlined text. It takes no clicks.</summary>
public static class Toasts
{
    private const float OneLine = 116;
    private const float TwoLines = 170;
    private const float LeastWidth = 500;
    private const float MostWidth = 1000;
    private const float IconSize = 80;
    private const float IconRoom = 130;
    private const float RightMargin = 36;
    private const float TextSize = 44;
    private const float LineSize = 36;

    /// <summary>The least size that a toast's words are drawn at, where it shrinks to find room.</summary>
    private const float LeastTextSize = 32;

    /// <summary>A toast on a place of its own, which it chooses each time it comes on. With a heading, the text goes under it.</summary>
    public static (Image Panel, Label Text) Toast(this Node parent, string text, string icon, string? heading = null)
    {
        var place = parent.AddChild("Toast");
        var panel = place.Picture("ui/plate", 0, 0);
        var label = panel.Node.Text(text, 0, 0, heading == null ? TextSize : LineSize);
        var title = heading == null ? null : panel.Node.Text(heading, 0, 0, TextSize, Palette.Gold);
        float textWidth = Math.Max(label.Width, title?.Width ?? 0);
        float width = Math.Clamp(textWidth + IconRoom + RightMargin, LeastWidth, MostWidth);
        panel.Size = new Vector2(width, heading == null ? OneLine : TwoLines);

        float textX = (IconRoom - RightMargin) / 2, textRoom = width - IconRoom - RightMargin;
        label.MaxWidth = textRoom;
        label.Node.LocalPosition = new Vector2(textX, heading == null ? 0 : -30);
        title?.MaxWidth = textRoom;
        title?.Node.LocalPosition = new Vector2(textX, 32);
        var mark = panel.Node.Icon(icon, (IconSize - width) / 2 + 36, 0, IconSize);
        // The panel's fade is the toast's, whatever fades it.
        mark.Node.Animate(_ => mark.Color = Color.White.WithAlpha(panel.Color.A));
        float smallest = LeastTextSize / (heading == null ? TextSize : LineSize);
        place.Add(new ToastPlace { Size = panel.Size, SmallestScale = Math.Min(smallest, 1) });
        return (panel, label);
    }
}
