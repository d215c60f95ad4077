namespace Pitch.Content;

/// <summary>The bar towards the end-game gift, and the popup that counts towards an end-game reward.</summary>
public static class RewardProgressLayout
{
    private const float FoamDepth = 0.045f;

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
        var silhouette = panel.Icon("ui/coin", 0, 100, 340);
        var foam = panel.Icon("ui/coin", 0, 100, 340);
        var track = panel.Add(new RewardTrackDisplay
        {
            dataRewards = RewardTables.EndGame,
            iconRewardBg = silhouette,
            iconReward = panel.Icon("ui/coin", 0, 100, 340),
            txtCoinReward = panel.Text("", 0, -90, 64, Palette.Gold),
            imgProcessReward = panel.Bar(0, -180, 620, 64),
            txtProcessReward = panel.Text("", 0, -180, 46),
        });
        // Black lets none of the icon's own colours through: at part strength it is the item's outline in the panel's shade.
        silhouette.Color = Color.Black.WithAlpha(0.75f);
        var filled = track.iconReward;
        (filled.FillFrom, filled.FillWave) = (FillFrom.Bottom, 12);
        // A pale band rides on the rising colour, so its edge reads as a surface and not as a cut.
        (foam.FillFrom, foam.FillWave, foam.Material) = (FillFrom.Bottom, 12, new Material { Floats = { [Material.Glow] = 0.55f } });
        filled.Node.Animate(time =>
        {
            (foam.Sprite, foam.Node.IsOn) = (filled.Sprite, filled.FillAmount is > 0 and < 1);
            foam.FillAmount = filled.FillAmount + FoamDepth;
            foam.FillWavePhase = filled.FillWavePhase = time * 0.6f;
        });
        var popup = screen.Add(new PopupShowRewards { track = track });
        panel.Button("CONTINUE", Tone.Green, 0, -335, 460, 150).Clicked += popup.OnBackPressed;
        return popup;
    }
}
