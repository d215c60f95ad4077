namespace Pitch.Content;

/// <summary>The bar towards the end-game gift, and the popup that counts towards an end-game reward.</summary>
public static class RewardProgressLayout
{
    public static RewardEndgameProgress Build()
    {
        var screen = Widgets.Screen("Reward progress");
        var bar = screen.Bar(-385, 860, 260);
        screen.Icon("ui/icon_gift", -245, 866, 110).Node.Pulse(0.08f, 0.6f);
        // Fast enough to be full before the win screen opens, which starts a full bar afresh.
        return screen.Add(new RewardEndgameProgress { fillSpeed = 100, slider = screen.Add(new Slider { Fill = bar }) });
    }

    public static PopupShowRewards BuildPopup()
    {
        var screen = Widgets.Screen("Next reward");
        var panel = screen.Popup("NEXT REWARD", 820, 960);
        panel.Picture("ui/glow", 0, 100, 620, 620);
        var track = panel.Add(new RewardTrackDisplay
        {
            dataRewards = RewardTables.EndGame,
            iconRewardBg = panel.Icon("ui/coin", 0, 100, 340),
            iconReward = panel.Icon("ui/coin", 0, 100, 340),
            txtCoinReward = panel.Text("", 0, -90, 64, Palette.Gold),
            imgProcessReward = panel.Bar(0, -180, 620, 64),
            txtProcessReward = panel.Text("", 0, -180, 46),
        });
        (track.iconRewardBg.Color, track.iconReward.FillFrom) = (Palette.Ink, FillFrom.Bottom);
        var popup = screen.Add(new PopupShowRewards { track = track });
        panel.Button("CONTINUE", Tone.Green, 0, -335, 460, 150).Clicked += popup.OnBackPressed;
        return popup;
    }
}
