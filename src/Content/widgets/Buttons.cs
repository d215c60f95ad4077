namespace Pitch.Content;

/// <summary>The buttons. A button's node carries the name that a player would call it by.</summary>
public static class Buttons
{
    // A button's lip is at the bottom, so its face is centred this far above its middle.
    private const float FaceLift = 7;
    private const float IconGap = 20;

    private const float CloseSize = 112;
    private const float CloseInset = 36;

    /// <summary>Between a popup's close button and the side of the screen.</summary>
    public const float CloseSideMargin = 40;

    public static Button Button(this Node parent, string caption, Tone tone, float x, float y, float width, float height = 140)
    {
        var button = parent.BlankButton(caption, tone, x, y, width, height);
        float textSize = Math.Min(height * 0.42f, 76);
        button.Node.Get<ButtonLook>().Caption = button.Face().Text(caption, 0, FaceLift, textSize, maxWidth: width - 70);
        return button;
    }

    /// <summary>A button with an icon to the left of its caption.</summary>
    public static Button PicturedButton(
        this Node parent, string caption, string icon, Tone tone, float x, float y, float width, float height = 140)
    {
        var button = parent.Button(caption, tone, x, y, width, height);
        var label = button.Caption();
        float iconSize = height * 0.62f, iconRoom = iconSize + IconGap;
        label.MaxWidth -= iconRoom;
        label.Node.LocalPosition += new Vector2(iconRoom / 2, 0);
        var picture = button.Face().Icon(icon, 0, FaceLift, iconSize);
        // It stays beside the caption should the caption be resized to match its neighbours.
        picture.Node.Animate(_ => picture.Node.LocalPosition = new Vector2(-(label.Width + IconGap) / 2, FaceLift));
        return button;
    }

    /// <summary>Draws the captions of a row of buttons at one size, that of the one that shrinks most to fit.</summary>
    public static void OneTextSize(params Button[] row)
    {
        float size = row.Min(button => ShownSize(button.Caption()));
        foreach (var button in row)
            button.Caption().FontSize = size;
    }

    private static float ShownSize(Label label)
    {
        float most = label.MaxWidth;
        label.MaxWidth = float.PositiveInfinity;
        float natural = label.Width;
        label.MaxWidth = most;
        return natural > most ? label.FontSize * most / natural : label.FontSize;
    }

    public static Button IconButton(this Node parent, string name, string icon, Tone tone, float x, float y, float size = 132)
    {
        var button = parent.BlankButton(name, tone, x, y, size, size + FaceLift);
        button.Face().Icon(icon, 0, FaceLift, size * 0.7f);
        return button;
    }

    /// <summary>
    /// The red cross on the top right corner of a popup's panel; on a panel nearly as wide as the screen, further in
    /// along its top, so that it keeps clear of the screen's side.
    /// </summary>
    public static Button CloseButton(this Node panel)
    {
        Vector2 corner = panel.Get<Image>().Size / 2;
        float x = Math.Min(corner.X - CloseInset, Display.Width / 2 - CloseSideMargin - CloseSize / 2 - panel.LocalPosition.X);
        return panel.IconButton("Close", "ui/icon_close", Tone.Red, x, corner.Y - CloseInset, CloseSize).AsBack();
    }

    /// <summary>Makes it the button that Escape presses on its screen.</summary>
    public static Button AsBack(this Button button)
    {
        button.IsBack = true;
        return button;
    }

    /// <summary>A coloured button with nothing on it yet.</summary>
    public static Button BlankButton(this Node parent, string name, Tone tone, float x, float y, float width, float height)
    {
        var button = parent.BareButton(name, x, y, width, height);
        var look = button.Node.Get<ButtonLook>();
        look.Plate = look.Face.Picture($"ui/button_{tone.ToString().ToLowerInvariant()}", 0, 0, width, height);
        return button;
    }

    /// <summary>A button with no plate, for a picture or a card that is pressed as it is.</summary>
    public static Button BareButton(this Node parent, string name, float x, float y, float width, float height)
    {
        var node = parent.AddChild(name, x, y);
        var button = node.Add(new Button { Size = new Vector2(width, height) });
        node.Add(new ButtonLook { Button = button, Face = node.AddChild("Face") });
        return button;
    }

    /// <summary>What is put here dips with the button.</summary>
    public static Node Face(this Button button) => button.Node.Get<ButtonLook>().Face;

    public static Label Caption(this Button button) =>
        button.Node.Get<ButtonLook>().Caption ?? throw new InvalidOperationException($"{button.Node} has no caption.");

    /// <summary>Marks a button as costing a video.</summary>
    public static Button WithVideoBadge(this Button button)
    {
        button.AddVideoBadge();
        return button;
    }

    /// <summary>Adds the video badge and returns it, to be switched on and off.</summary>
    public static Node AddVideoBadge(this Button button) =>
        button.Face().Picture("ui/badge_video", 22 - button.Size.X / 2, button.Size.Y / 2 - 10).Node;

    /// <summary>Adds a notification dot and returns it, to be switched on and off.</summary>
    public static Node AddDot(this Button button) =>
        button.Face().Picture("ui/dot", button.Size.X / 2 - 10, button.Size.Y / 2 - 10).Node.Pulse(0.15f, 0.5f);
}
