/*
 * Holds the shared positions and builders for the heading, the side buttons and the dark backing.
 * InLevelDisplayLayout calls them on its own screen and also uses EdgeX and TopY for its restart
 * button, so a change here moves things there too.
 */
namespace Pitch.Content;

/// <summary>What the lobby display and the in-level display share, so that nothing moves when one replaces the other.</summary>
internal static class LevelWidgets
{
    public const float EdgeX = 445;
    public const float TopY = 862;

    /// <summary>
    /// Both texts start empty. The heading is returned without being added to the screen, so the
    /// caller has to keep it.
    /// </summary>
    public static LevelHeading Heading(this Node screen) => new()
    {
        dataConfig = GameConfig.Config,
        txtCurrentLevel = screen.Text("", 0, 872, 80, maxWidth: 350),
        txtTitleCompetition = screen.Text("", 0, 788, 40, maxWidth: 380),
    };

    public static SideButtons SideButtons(this Node screen)
    {
        // The rows are 154 apart and the buttons 132 high, which leaves a gap of 22.
        var daily = SideButton(screen, "DAILY", "ui/icon_calendar", Tone.Green, -EdgeX, 712);
        var milestones = SideButton(screen, "PRIZES", "ui/icon_trophy", Tone.Blue, -EdgeX, 558);
        var shop = SideButton(screen, "SHOP", "ui/icon_shop", Tone.Gold, EdgeX, 712);
        var versus = screen.BlankButton("VS", Tone.Red, EdgeX, 558, 132, 132);
        versus.Face().Text("VS", 0, 9, 64).Node.Sway(6, 0.8f);
        return screen.Add(new SideButtons
        {
            btnDailyReward = daily,
            btnFas = milestones,
            btnShop = shop,
            btnVersus = versus,
            notiDailyReward = daily.AddDot(),
            notiFas = milestones.AddDot(),
            notiShop = shop.AddDot(),
            notiVersusMode = versus.AddDot(),
        });
    }

    /// <summary>A dark, see-through backing for a read-out.</summary>
    public static Node Backing(this Node parent, float x, float y, float width, float height) =>
        parent.Picture("ui/pill", x, y, width, height, Palette.Ink.WithAlpha(0.45f)).Node;

    private static Button SideButton(Node screen, string caption, string icon, Tone tone, float x, float y)
    {
        // The icon and caption are put on the button's face, not on the screen, so their offsets
        // count from the face.
        var button = screen.BlankButton(caption, tone, x, y, 132, 132);
        button.Face().Icon(icon, 0, 14, 90);
        button.Face().Text(caption, 0, -52, 32);
        return button;
    }
}
