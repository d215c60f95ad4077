namespace Pitch.Content;

/// <summary>What screens are laid out with. Each widget becomes a child of its parent, at x and y from its centre.</summary>
public static class Widgets
{
    private const float DimAlpha = 0.72f;
    /// <summary>On the shared page, with the letters.</summary>
    public const string BarBack = "ui/bar_back";

    private const float BarInset = 8;

    /// <summary>The root of a screen, hidden until the screen is shown.</summary>
    public static Node Screen(string name) => new(name) { IsOn = false };

    /// <summary>A root with a canvas of its own.</summary>
    public static Node Overlay(string name, int order) => new Node(name).Add(new Canvas { SortOrder = order }).Node;

    public static Image Picture(this Node parent, string sprite, float x = 0, float y = 0) =>
        parent.AddChild(sprite, x, y).Add(new Image { Sprite = Art.Get(sprite) });

    public static Image Picture(this Node parent, string sprite, float x, float y, float width, float height, Color? tint = null)
    {
        var image = parent.Picture(sprite, x, y);
        (image.Size, image.Color) = (new Vector2(width, height), tint ?? Color.White);
        return image;
    }

    /// <summary>A picture that fits a square, whichever sprite it is given later.</summary>
    public static Image Icon(this Node parent, string sprite, float x, float y, float size)
    {
        var image = parent.Picture(sprite, x, y, size, size);
        image.KeepsAspect = true;
        return image;
    }

    public static Label Text(
        this Node parent, string text, float x, float y, float size,
        Color? color = null, float maxWidth = 1000, TextAlign align = TextAlign.Centre) =>
        parent.AddChild("Text", x, y).Add(new Label
        {
            Text = text,
            FontSize = size,
            Color = color ?? Color.White,
            OutlineColor = Palette.Ink,
            MaxWidth = maxWidth,
            Align = align,
        });

    /// <summary>Darkens all that is behind, and takes its clicks.</summary>
    public static Image Dim(this Node screen, float alpha = DimAlpha)
    {
        var dim = screen.Picture("ui/white", 0, 0, Display.Width, Display.Height, Palette.Night.WithAlpha(alpha));
        dim.Node.Add(new Control { Size = Display.Size });
        return dim;
    }

    /// <summary>A floodlit backdrop that fades in, takes the clicks, and then spares the game from drawing the world.</summary>
    public static void Backdrop(this Node screen, float fadeSeconds = 0.25f)
    {
        var backdrop = screen.Picture("ui/backdrop").Node;
        backdrop.Add(new Control { Size = Display.Size });
        var mask = backdrop.Add(new WorldMask());
        backdrop.Animate(Fade, fadeSeconds);

        void Fade(float time) =>
            (backdrop.Opacity, mask.IsEnabled) = time < fadeSeconds ? (time / fadeSeconds, false) : (1, true);
    }

    /// <summary>A solid dark plate with no lip, so that it reads as a display and not a button: for read-outs and notices.</summary>
    public static Node Plate(this Node parent, float x, float y, float width, float height) =>
        parent.Picture("ui/plate", x, y, width, height).Node;

    /// <summary>A panel with a title ribbon that springs in over a dimmed screen. The content goes on what it returns.</summary>
    public static Node Popup(this Node screen, string title, float width, float height, float y = 0)
    {
        screen.Dim();
        var panel = screen.Picture("ui/panel", 0, y, width, height).Node.SpringIn();
        panel.Ribbon(title, 0, height / 2 - 20, Math.Min(width - 230, 740));
        return panel;
    }

    public static Node Ribbon(this Node parent, string title, float x, float y, float width, float textSize = 64, Tone tone = Tone.Red)
    {
        string art = tone == Tone.Red ? "ui/ribbon" : $"ui/ribbon_{tone.ToString().ToLowerInvariant()}";
        var ribbon = parent.Picture(art, x, y, width, 150).Node;
        ribbon.Add(new StaysInView { Size = new Vector2(width, 150) });
        ribbon.Text(title, 0, 14, textSize, maxWidth: width - 170);
        return ribbon;
    }

    /// <summary>Where a rectangle of a size centred on a node of an interface lies on the screen.</summary>
    public static Rect ScreenArea(this Node node, Vector2 size) => Rect.Around(Vector2.Zero, size).Transformed(node.WorldMatrix);

    /// <summary>A progress bar; returns the image that fills.</summary>
    public static Image Bar(this Node parent, float x, float y, float width, float height = 56) =>
        parent.Picture(BarBack, x, y, width, height).Node
            .Picture("ui/bar_fill", 0, 0, width - 2 * BarInset, height - 2 * BarInset);
}
