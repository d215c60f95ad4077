/*
 * Builds the banner strips, which differ in icon and in the set of lines they turn through. Strip
 * draws the bar along the bottom edge and animates one label that fades each line in and out.
 * PlainText, the outline-free lettering, also serves the ad cards.
 */
namespace Pitch.Content;

/// <summary>The banners: advice in the bottom strip. They take no clicks, so a kick can be released over them.</summary>
internal static class BannerLayout
{
    private const float SecondsPerLine = 12;
    private const float FadeSeconds = 0.3f;

    private static readonly Color Lettering = Color.Hex(0xC9D6F5);
    private static readonly Color Muted = Color.Hex(0x3B4A80);

    private static readonly string[] ClubLines =
    [
        "Every goal pays. Spend it in the shop!",
        "Come back each day for a new reward",
        "Spin the lucky wheel for prizes",
        "Stake your coins in a versus match",
    ];

    /// <summary>Advice on kicking, which the loading screen also gives.</summary>
    public static readonly string[] PitchLines =
    [
        "A longer pull gives a harder kick",
        "A high lob drops in behind a wall",
        "A hard shot knocks a defender over",
        "A rolling ball can still find the net",
    ];

    public static Node Standard() => Strip("items/ball_00", ClubLines);

    public static Node Collapsible() => Strip("ui/icon_trophy", PitchLines);

    private static Node Strip(string icon, string[] lines)
    {
        const float height = LocalBanner.StripHeight;
        var banner = Widgets.Overlay("Banner", CanvasOrder.Banner);
        // Positions are measured from the screen's centre, so this offset rests the strip's lower
        // edge on the bottom of the screen.
        var strip = banner.Picture("ui/white", 0, (height - Display.Height) / 2, Display.Width, height, Palette.Ink).Node;
        strip.Picture("ui/white", 0, height / 2 - 2, Display.Width, 4, Muted);
        strip.Icon(icon, -465, -2, 68);
        strip.Picture("ui/pill", 462, -2, 96, 56, Muted).Node.PlainText("AD", 0, 32, Lettering);

        var label = strip.PlainText("", -2, 36, Lettering);
        label.MaxWidth = 790;
        // A random first line, so that the banner does not open with the same advice each time.
        int first = Dice.Effects.Range(0, lines.Length);
        return banner.Animate(time =>
        {
            float shown = time % SecondsPerLine;
            label.Text = lines[(first + (int)(time / SecondsPerLine)) % lines.Length];
            // The nearer end of the 12 seconds sets the fade: 0.15 seconds from either end gives
            // 0.5, and from 0.3 on it is full. It is 0 at the change, so the swap of text is not
            // seen.
            label.Alpha = Maths.Clamp01(Math.Min(shown, SecondsPerLine - shown) / FadeSeconds);
        });
    }

    /// <summary>Centred text without the outline, which sets an ad's own lettering apart from the game's.</summary>
    public static Label PlainText(this Node parent, string text, float y, float size, Color color)
    {
        var label = parent.Text(text, 0, y, size, color);
        label.OutlineColor = null;
        return label;
    }
}
