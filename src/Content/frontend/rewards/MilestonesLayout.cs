/*
 * Builds the milestones popup from RewardTables.Milestones and hands it to a UiForceAdSaving
 * component. The number of rewards in the table sets both the bar's length and the number of rows
 * that AddRow makes, so the two stay level with each other. Amounts and required counts are left
 * empty for the component's fields, while the label of an item that is not coins is written here.
 */
namespace Pitch.Content;

/// <summary>The ad-watch milestones: a ladder of rewards beside a bar that climbs it.</summary>
internal static class MilestonesLayout
{
    private const float BarX = -310;
    private const float BarFoot = -470;
    private const float RowStep = 180;

    public static UiForceAdSaving Build()
    {
        var screen = Widgets.Screen("Milestones");
        var panel = screen.Popup("MILESTONES", 940, 1440, -30);
        TopBarLayout.AddTo(screen);
        panel.Text("Every ad you watch counts!", 0, 570, 42);
        int rows = RewardTables.Milestones.arrRewards.Length;
        // The bar is placed by its middle: five rows make it 900 long with its middle at -470 +
        // 450 = -20, so it reaches from -470 to 430.
        var bar = panel.Bar(BarX, BarFoot + rows * RowStep / 2, rows * RowStep);
        // Bars are laid out lying down, so a quarter turn of the parent stands this one up, its
        // start at the foot beside the video badge.
        bar.Node.Parent!.LocalRotation = 90;
        panel.Icon("ui/badge_video", BarX, BarFoot, 110);

        return screen.Add(new UiForceAdSaving
        {
            data = RewardTables.Milestones,
            arrItems = [.. Enumerable.Range(0, rows).Select(row => AddRow(panel, row))],
            imgProgressFill = bar,
            desAdWatched = "Ads watched: ",
            txtAdWatched = panel.Text("", 85, -440, 50, Palette.Gold, maxWidth: 580),
            btnClaim = panel.Button("CLAIM", Tone.Green, 0, -580, 460, 150),
            btnClose = panel.CloseButton(),
        });
    }

    private static ItemRewardDisplay AddRow(Node panel, int index)
    {
        // The first row is one step above the foot, as the foot stands for no ads watched: row 0
        // is at -290 and row 4 at 430, level with the bar's top.
        var row = panel.AddChild("Milestone", 0, BarFoot + (index + 1) * RowStep);
        var card = row.Picture("ui/card", 85, 0, 590, 166);
        // An item has no amount, so its row says what kind of thing it is.
        var kind = RewardTables.Milestones.arrRewards[index].infoReward.typeDailyReward;
        // The label prints the enum member's own name, such as "NEW BALL", so renaming a member
        // changes what players read.
        if (kind != TypeDailyReward.COIN)
            row.Text($"NEW {kind}", 0, 5, 44, maxWidth: 235, align: TextAlign.Left);
        return row.Add(new ItemRewardDisplay
        {
            imgCircleBg = row.Icon("rewards/medal_pale", BarX, 0, 124),
            txtRequiredAdWatched = row.Text("", BarX, 2, 54),
            imgBg = card,
            imgIcon = row.Icon("ui/coin_pack", -90, 4, 124),
            txtAmount = row.Text("", 10, 5, 70, Palette.Gold, align: TextAlign.Left),
            claimedObject = row.Icon("rewards/medal_done", 300, 4, 108).Node.SpringIn(),
            arrBgSprite = [Art.Get("rewards/card_claimed"), Art.Get("ui/card")],
            arrOnOff = [Art.Get("rewards/medal_gold"), Art.Get("rewards/medal_pale")],
        });
    }
}
