/*
 * Builds the calendar screen once and leaves its running to the UiDailyReward it returns. Build
 * lays out the popup and its buttons, while AddDay and AddLastDay each make a cell with its own
 * backdrop and pass it to Fill, which attaches the ItemDailyReward. The day and amount texts are
 * created empty, to be written through the component's fields. Just the line about tomorrow looks
 * after itself, by polling the claim button and the day count.
 */
namespace Pitch.Content;

/// <summary>The calendar: six days in two rows, and a wide seventh.</summary>
internal static class DailyRewardLayout
{
    private const float CellStep = 286;
    private const float CellHeight = 290;
    /// <summary>
    /// Compared with GetDayCount(): a count of 5 still reads "See you tomorrow!", while 6 or more
    /// reads "Week complete!".
    /// </summary>
    private const int LastDay = 6;

    public static UiDailyReward Build()
    {
        var screen = Widgets.Screen("Daily reward");
        var panel = screen.Popup("DAILY REWARD", 990, 1440, -30);
        TopBarLayout.AddTo(screen);
        panel.Text("Come back every day!", 0, 565, 42);
        var claim = panel.Button("CLAIM", Tone.Green, -220, -570, 400, 150);
        var doubled = panel.Button("CLAIM x2", Tone.Gold, 220, -570, 400, 150).WithVideoBadge();
        // Takes the same place and size as the x2 button, and the text about tomorrow lies there
        // too, so any two of them shown together would overlap.
        var bonus = panel.Button("Claim with coins", Tone.Gold, 220, -570, 400, 150).WithVideoBadge();
        // The caption moves right to make room for the coin on its left.
        bonus.Caption().Node.LocalPosition += new Vector2(40, 0);
        bonus.Face().Icon("ui/coin", -92, 7, 84);
        // Once the seventh day is claimed there is no tomorrow to come back for.
        var tomorrow = panel.Text("", 220, -565, 46, Palette.Gold);
        tomorrow.Node.Animate(_ =>
        {
            // Following the claim button here means the text appears once that button is disabled,
            // without a call from UiDailyReward.
            tomorrow.Node.Opacity = claim.IsInteractable ? 0 : 1;
            tomorrow.Text = PlayerDataManager.GetDayCount() >= LastDay ? "Week\ncomplete!" : "See you\ntomorrow!";
        });

        return screen.Add(new UiDailyReward
        {
            dataDailyReward = RewardTables.Calendar,
            arrItems = [.. Enumerable.Range(0, 6).Select(day => AddDay(panel, day)), AddLastDay(panel)],
            btnClaim = claim,
            txtClaim = claim.Caption(),
            btnBonus = doubled,
            btnBonusCosmetic = bonus,
            txtBonus = bonus.Caption(),
            btnClose = panel.CloseButton(),
        });
    }

    private static ItemDailyReward AddDay(Node panel, int day)
    {
        // Days count from 0, three to a row: day 4 gives column 1 and row 1, so x = 0 and y = 365
        // - 306 = 59.
        var cell = panel.AddChild($"Day {day + 1}", (day % 3 - 1) * CellStep, 365 - day / 3 * (CellHeight + 16));
        return Fill(cell, cell.Picture("ui/card", 0, 0, 270, CellHeight), iconSize: 150);
    }

    private static ItemDailyReward AddLastDay(Node panel)
    {
        var cell = panel.AddChild("Day 7", 0, -272);
        cell.Picture("rewards/card_grand", 0, 0, 842, 340);
        // This upper card goes to Fill as the background whose sprite can change; the grand card
        // of the same size beneath it is kept by no field.
        var today = cell.Picture("ui/card_selected", 0, 0, 842, 340);
        cell.Picture("ui/rays", 0, -22, 290, 290).Node.Spin(25);
        foreach (int side in (int[])[-1, 1])
        {
            cell.Icon("ui/star_on", side * 220, -10, 110).Node.Pulse(0.12f, 0.7f);
            cell.Icon("ui/star_on", side * 330, 30, 70).Node.Pulse(0.2f, 0.9f);
        }
        return Fill(cell, today, iconSize: 200);
    }

    private static ItemDailyReward Fill(Node cell, Image background, float iconSize)
    {
        // Both texts hang from the card's edges, so they fit either height: 290 puts them at 97
        // and -89, and the seventh day's 340 at 122 and -114.
        float top = background.Size.Y / 2;
        return cell.Add(new ItemDailyReward
        {
            imgBackground = background,
            imgIcon = cell.Icon("ui/coin_pack", 0, -18, iconSize),
            txtDay = cell.Text("", 0, top - 48, 44),
            txtAmount = cell.Text("", 0, 56 - top, 50, Palette.Gold),
            imgClaimed = cell.Icon("rewards/medal_done", 0, -8, 120).Node.SpringIn(),
            arrSpriteBgs = [Art.Get("rewards/card_claimed"), Art.Get("ui/card"), Art.Get("ui/card_selected")],
        });
    }
}
