namespace Pitch.Content;

/// <summary>The two modes, each on a picture card.</summary>
internal static class SelectModeLayout
{
    public const float TitleY = 690;

    private const float CardWidth = 860;
    private const float CardHeight = 530;
    private const float PictureY = 66;

    // The win screen's podium, made small, at the left under the cards: the middle is kept for the tutorial's advice.
    private const float PodiumX = -360;
    private const float PodiumY = -792;
    private const float PodiumScale = 0.62f;
    private const float FigureHeight = 360;

    public static UiSelectMode Build()
    {
        var screen = Widgets.Screen("SelectMode");
        screen.Backdrop();
        screen.Ribbon("SELECT MODE", 0, TitleY, 740).SpringIn();
        var campaign = CampaignCard(screen);
        var quickMatch = QuickMatchCard(screen);
        campaign.Node.SpringIn();
        quickMatch.Node.SpringIn(0.08f);

        var figure = Footballer.OnScreen(Podium(screen), -10, -5, FigureHeight, clip: Moves.Idle2);
        figure.Node.WhenShown(figure.Looks.Refresh);
        TopBarLayout.AddTo(screen);

        var holder = quickMatch.Face().AddChild("Lock", 0, PictureY);
        holder.Picture("scenery/modes/quick_match").Color = Palette.Ink.WithAlpha(0.85f);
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

    private static Node Podium(Node screen)
    {
        var podium = screen.Picture("scenery/results/podium", PodiumX, PodiumY).Node;
        podium.LocalScale = new Vector2(PodiumScale);
        return podium;
    }

    public static Button CampaignCard(Node screen) =>
        Card(screen, "CAMPAIGN", "Fifty trick shots to master", "campaign", Tone.Green, 300);

    public static Button QuickMatchCard(Node screen) =>
        Card(screen, "QUICK MATCH", "Your next level in one tap", "quick_match", Tone.Red, -270);

    private static Button Card(Node screen, string title, string line, string picture, Tone tone, float y)
    {
        var card = screen.BlankButton(title, tone, 0, y, CardWidth, CardHeight);
        card.Face().Picture($"scenery/modes/{picture}", 0, PictureY);
        card.Face().Text(title, 0, -144, 70);
        card.Face().Text(line, 0, -208, 34);
        return card;
    }
}
