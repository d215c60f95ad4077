/*
 * Builds the mode screen: two cards, and under them the player's footballer on a podium, with his
 * ball and a goal. Card draws both cards, and the public methods for each fix its words, picture
 * and place. The quick match card also carries a lock, which goes to the UiSelectMode with the
 * buttons.
 */
namespace Pitch.Content;

/// <summary>The two modes, each on a picture card.</summary>
internal static class SelectModeLayout
{
    public const float TitleY = 690;

    /// <summary>
    /// With these sizes the campaign card spans 90 to 590 and the quick match card -450 to 50,
    /// which leaves a gap of 40 between them.
    /// </summary>
    private const float CardWidth = 860;
    private const float CardHeight = 500;
    /// <summary>
    /// The lock's shade uses this height and PictureScale too, and so stays exactly on the picture.
    /// </summary>
    private const float PictureY = 74;
    private const float PictureScale = 0.95f;
    private const float CampaignY = 340;
    private const float QuickMatchY = -200;

    // The win screen's podium at the left under the cards, its footballer as tall as the room there allows: the right
    // is kept for the tutorial's advice.
    private const float PodiumX = -335;
    private const float PodiumY = -772;
    /// <summary>
    /// Scales the footballer as well, since he is the podium's child: his 355 comes to about 277 on
    /// the screen.
    /// </summary>
    private const float PodiumScale = 0.78f;
    private const float FigureHeight = 355;

    // A goal at the right for him to face, behind the tutorial's advice when it is shown; and his ball at his feet.
    private static readonly Vector2 GoalAt = new(262, -800);
    /// <summary>
    /// In screen units, as the ball is not the podium's child: move it by hand whenever the podium
    /// moves.
    /// </summary>
    private static readonly Vector2 BallAt = new(-258, -742);

    public static UiSelectMode Build()
    {
        var screen = Widgets.Screen("SelectMode");
        screen.Backdrop();
        screen.Ribbon("SELECT MODE", 0, TitleY, 740).SpringIn();
        var campaign = CampaignCard(screen);
        var quickMatch = QuickMatchCard(screen);
        campaign.Node.SpringIn();
        // Starts a moment after the first card, so that they arrive in turn.
        quickMatch.Node.SpringIn(0.08f);

        var figure = Footballer.OnScreen(Podium(screen), -10, -5, FigureHeight, clip: Moves.Idle2);
        figure.Node.WhenShown(figure.Looks.Refresh);
        Goal(screen);
        var ball = screen.Icon("items/ball_00", BallAt.X, BallAt.Y, 96);
        // The picture given above is only a start; on showing, it gives way to the ball now
        // equipped.
        ball.Node.WhenShown(() => ball.Sprite = Catalogue.Looks.GetIcon(TypeEquipment.Ball, PlayerDataManager.GetIdEquipSkin(TypeEquipment.Ball)));
        TopBarLayout.AddTo(screen);

        // Added to the card's face after its picture and words, so it covers the picture and moves
        // with the card.
        var holder = quickMatch.Face().AddChild("Lock", 0, PictureY);
        // The same picture, tinted dark, so the shade has its very outline.
        var shade = holder.Picture("scenery/modes/quick_match");
        (shade.Color, shade.ArtScale) = (Palette.Ink.WithAlpha(0.85f), PictureScale);
        holder.Icon("ui/lock", 0, 44, 150);
        return screen.Add(new UiSelectMode
        {
            singleBtn = campaign,
            multiBtn = quickMatch,
            holder = holder,
            txtUnlock = holder.Text("", 0, -90, 38, Palette.Gold, 720),
            backBtn = screen.IconButton("Back", "ui/icon_back", Tone.Blue, -450, TopBarLayout.Y, 120).AsBack(),
        });
    }

    private static void Goal(Node screen)
    {
        // Shadow, net and frame are added from back to front.
        var goal = screen.AddChild("Goal", GoalAt.X, GoalAt.Y);
        goal.Picture("goal/shadow", 90, 0, 260, 40).Color = Palette.Night.WithAlpha(0.4f);
        goal.Picture("goal/net");
        goal.Picture("goal/frame");
    }

    private static Node Podium(Node screen)
    {
        // The node is returned so that the footballer can be placed in the podium's own
        // coordinates.
        var podium = screen.Picture("scenery/results/podium", PodiumX, PodiumY).Node;
        podium.LocalScale = new Vector2(PodiumScale);
        return podium;
    }

    public static Button CampaignCard(Node screen) =>
        Card(screen, "CAMPAIGN", "Fifty trick shots to master", "campaign", Tone.Green, CampaignY);

    public static Button QuickMatchCard(Node screen) =>
        Card(screen, "QUICK MATCH", "Your next level in one tap", "quick_match", Tone.Red, QuickMatchY);

    /// <summary>
    /// The title also names the button's node. Text sits below the picture, inside the card's lower
    /// edge at -250.
    /// </summary>
    private static Button Card(Node screen, string title, string line, string picture, Tone tone, float y)
    {
        var card = screen.BlankButton(title, tone, 0, y, CardWidth, CardHeight);
        card.Face().Picture($"scenery/modes/{picture}", 0, PictureY).ArtScale = PictureScale;
        card.Face().Text(title, 0, -130, 70);
        card.Face().Text(line, 0, -194, 34);
        return card;
    }
}
