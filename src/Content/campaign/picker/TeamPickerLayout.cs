/*
 * Builds the team popup for the campaign and for versus, which differ in their screen, their
 * component and the competitionCount they pass. AddTo lays out the shared panel and hands its
 * texts, flags and buttons to a TeamPicker, with Offer making each of the three choices. Flags
 * start with blank art and the title starts empty, so the layout itself names no team. Positive y
 * is up, and what is added later is drawn on top.
 */
namespace Pitch.Content;

/// <summary>The popup of both pickers: the player's flag above a row of three offers.</summary>
public static class TeamPickerLayout
{
    private const string Blank = "flags/random";

    public static UiChooseTeam BuildCampaign()
    {
        var screen = Widgets.Screen("ChooseTeam");
        return screen.Add(new UiChooseTeam { picker = AddTo(screen, competitionCount: 1) });
    }

    public static UiPvpChooseTeam BuildVersus()
    {
        var screen = Widgets.Screen("PvpChooseTeam");
        return screen.Add(new UiPvpChooseTeam { picker = AddTo(screen, competitionCount: 0) });
    }

    private static TeamPicker AddTo(Node screen, int competitionCount)
    {
        var panel = screen.Popup("PICK YOUR TEAM", 960, 1240, y: 30);
        panel.Picture("ui/rays", 0, 210, 640, 640, Color.White.WithAlpha(0.45f)).Node.Spin(-12);
        panel.Icon("ui/icon_trophy", -365, 455, 104);
        panel.Icon("ui/icon_trophy", 365, 455, 104);
        // The spring and the sway act on the parent node, so the flag and its shadow move
        // together.
        var (flag, shadow) = panel.AddChild("Your flag", 0, 240).SpringIn(0.15f).Sway(3, 1.3f).Flag(320);
        panel.Text("YOUR TEAM", 0, 80, 44);

        var offers = panel.Picture("ui/well", 0, -175, 850, 390).Node;
        offers.Text("OR PLAY FOR", 0, 142, 38);
        return new TeamPicker
        {
            dataConfig = GameConfig.Config,
            dataFlag = TeamFlags.All,
            dataTextureSkin = Catalogue.Looks,
            competitionCount = competitionCount,
            txtTitleCompetition = panel.Text("", 0, 455, 66, maxWidth: 600),
            imgCurrentFlag = flag,
            imgCurrentFlagBg = shadow,
            arrItem = [Offer(offers, 0), Offer(offers, 1), Offer(offers, 2)],
            btnNoThanks = panel.Button("NO THANKS", Tone.Green, 0, -478, 540, 150).AsBack(),
        };
    }

    /// <summary>A flag over the shadow that it casts.</summary>
    public static (Image Flag, Image Shadow) Flag(this Node parent, float width)
    {
        // Added before the flag so that it lies beneath. It is offset by 2% of the width to the
        // right and 4% down: 6.4 and 12.8 for a width of 320. Both images are returned because a
        // new team's sprite has to go to both for the shadow to fit.
        var shadow = parent.Icon(Blank, width * 0.02f, -width * 0.04f, width);
        shadow.Color = Color.Black.WithAlpha(0.25f);
        return (parent.Icon(Blank, 0, 0, width), shadow);
    }

    private static ItemChooseTeam Offer(Node row, int index)
    {
        // Index 0 to 2 gives x of -272, 0 and 272. Cards 252 wide leave gaps of 20, and the row
        // takes 796 of the well's 850.
        var button = row.BareButton($"Flag {index + 1}", (index - 1) * 272, -34, 252, 264);
        button.Node.SpringIn(0.2f + 0.06f * index);
        button.Face().Picture("ui/card", 0, 0, 252, 264);
        var (flag, shadow) = button.Face().AddChild("Flag", 0, 44).Flag(190);
        button.Face().Picture("ui/badge_video", -58, -68);
        button.Face().Text("PICK", 42, -66, 40);
        return button.Node.Add(new ItemChooseTeam { imgFlag = flag, imgFlagBg = shadow, btnChoose = button });
    }
}
