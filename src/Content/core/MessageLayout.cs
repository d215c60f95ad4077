namespace Pitch.Content;

/// <summary>The message popup, which grows to hold the lines it is given and the name set apart below them.</summary>
internal static class MessageLayout
{
    private const float ShortWidth = 820;
    // Wide enough for a file's name, whole, in letters that are still easily read, and for lines with room beside them.
    private const float WideWidth = 960;
    private const float ShortHeight = 520;
    private const float Margin = 80;
    private const float OneLineSize = 72;
    private const float LinesSize = 58;
    private const float DetailHeight = 84;
    private const float DetailSize = 36;
    // From the panel's top edge to the top of the first line, clear of the ribbon.
    private const float TopRoom = 166;
    private const float Gap = 48;
    // From the panel's bottom edge to the button's centre.
    private const float ButtonRise = 130;

    public static Node Build()
    {
        var overlay = Widgets.Overlay("Message", CanvasOrder.Message);
        overlay.Dim();
        var panelImage = overlay.Picture("ui/panel", 0, 0, ShortWidth, ShortHeight);
        var panel = panelImage.Node.SpringIn();
        var ribbon = panel.Ribbon("OOPS!", 0, 0, 740);
        var text = panel.Text("", 0, 0, OneLineSize);
        var plate = panel.Plate(0, 0, WideWidth - Margin, DetailHeight);
        var detail = plate.Text("", 0, 0, DetailSize, Palette.Gold, maxWidth: WideWidth - 2 * Margin);
        var close = panel.Button("OK", Tone.Green, 0, 0, 360).AsBack();
        overlay.Animate(_ => Arrange());
        return overlay.Add(new PopupDialogCanvas { text = text, detail = detail, btnClose = close }).Node;

        // Each frame, since a message may change while it shows.
        void Arrange()
        {
            bool hasDetail = detail.Text.Length > 0, hasLines = text.Text.Contains('\n');
            float width = hasDetail || hasLines ? WideWidth : ShortWidth;
            text.FontSize = hasLines ? LinesSize : OneLineSize;
            text.MaxWidth = width - 2 * Margin;
            float textHeight = Math.Max(text.Height, OneLineSize * Font.LineHeight);
            float height = ShortHeight + textHeight - OneLineSize * Font.LineHeight + (hasDetail ? Gap + DetailHeight : 0);
            float top = height / 2;
            panelImage.Size = new Vector2(width, height);
            ribbon.LocalPosition = new Vector2(0, top - 20);
            text.Node.LocalPosition = new Vector2(0, top - TopRoom - textHeight / 2);
            plate.IsOn = hasDetail;
            plate.LocalPosition = new Vector2(0, top - TopRoom - textHeight - Gap - DetailHeight / 2);
            close.Node.LocalPosition = new Vector2(0, ButtonRise - top);
        }
    }
}
