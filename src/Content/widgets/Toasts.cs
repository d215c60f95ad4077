namespace Pitch.Content;

/// <summary>The one look of every short notice: a solid panel with an icon and outlined text. It takes no clicks.</summary>
public static class Toasts
{
    private const float OneLine = 150;
    private const float TwoLines = 200;
    private const float LeastWidth = 560;
    private const float MostWidth = 1000;
    private const float IconSize = 100;
    private const float IconRoom = 160;
    private const float RightMargin = 44;
    private const float TextSize = 50;
    private const float LineSize = 40;

    private const float HighestPlace = 620;
    private const float RowStep = 130;
    private const float SideStep = 130;
    private const int Rows = 10;

    /// <summary>Where a toast may go, from the top down, each row centred and then to either side.</summary>
    private static readonly Vector2[] Places = [.. Enumerable.Range(0, Rows).SelectMany(Row)];

    private static Vector2[] Row(int row)
    {
        float y = HighestPlace - RowStep * row;
        return [new(0, y), new(-SideStep, y), new(SideStep, y)];
    }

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
        label.Node.LocalPosition = new Vector2(textX, heading == null ? 0 : -34);
        title?.MaxWidth = textRoom;
        title?.Node.LocalPosition = new Vector2(textX, 38);
        var mark = panel.Node.Icon(icon, (IconSize - width) / 2 + 40, 0, IconSize);
        // The panel's fade is the toast's, whatever fades it.
        mark.Node.Animate(_ => mark.Color = Color.White.WithAlpha(panel.Color.A));
        place.Add(new ClearSpot { Places = Places, Size = panel.Size });
        return (panel, label);
    }
}
