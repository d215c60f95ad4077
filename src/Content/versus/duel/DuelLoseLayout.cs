/*
 * Puts together the end screen of a lost duel and wires its parts into UiPvpLose. The bonus button
 * carries two faces, one with a video badge and one marked free, and a BonusReadout links the
 * multiplier bar to the amount on each.
 */
namespace Pitch.Content;

/// <summary>The end screen of a lost duel.</summary>
public static class DuelLoseLayout
{
    public static UiPvpLose Build()
    {
        var screen = Widgets.Screen("Duel lost");
        screen.Backdrop();
        screen.Ribbon("DEFEAT", 0, 620, 720, 88).SpringIn();
        screen.Picture("ui/glow", 0, 200, 900, 900, Color.White.WithAlpha(0.4f));
        var podium = screen.Picture("scenery/results/podium", 0, -50).Node.SpringIn(0.1f);
        podium.Icon("scenery/results/flat_ball", 250, 50, 220);
        Footballer.OnScreen(podium, -60, -5, 440, clip: Moves.Lose);

        var bar = screen.MultiplierBar(0, -275);
        var bonus = screen.BlankButton("Bonus", Tone.Gold, 0, -520, 620, 180);
        // Both faces belong to the same button, and UiPvpLose gets both.
        var (videoFace, videoAmount) = WinLayout.BonusFace(bonus, "CLAIM");
        var (freeFace, freeAmount) = WinLayout.BonusFace(bonus, "FREE");
        videoFace.Picture("ui/badge_video", -288, 80);
        var collect = screen.Button("Collect", Tone.Blue, 0, -715, 480, 130);
        // The same bar goes to the readout and to UiPvpLose, so both work from one multiplier. The
        // collect button's own caption serves as txtCoin.
        return screen.Add(new UiPvpLose
        {
            forceBar = bar,
            bonusReadout = screen.Add(new BonusReadout { forceBar = bar, labels = [videoAmount, freeAmount] }),
            btnX3Coin = bonus,
            videoFace = videoFace,
            freeFace = freeFace,
            btnCollectGold = collect,
            txtCoin = collect.Caption(),
            btnReturnToMainMenu = screen.IconButton("Home", "ui/icon_home", Tone.Blue, -LevelWidgets.EdgeX, LevelWidgets.TopY),
        });
    }
}
