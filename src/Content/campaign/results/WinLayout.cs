/*
 * Assembles the win screen and returns a UiWin that holds the parts it works with. The bonus
 * button carries two faces, one for a video and one for free, and BonusReadout receives both
 * amount labels together with the multiplier bar. CoinFlight is given a path from the bonus button
 * towards the top bar.
 */
namespace Pitch.Content;

/// <summary>The win screen: the cup, the footballer on his podium under his flag, and the ways to be paid.</summary>
public static class WinLayout
{
    /// <summary>
    /// Places the bonus button, the hand 60 below it and the start of the coins' flight, so a
    /// change here moves all three.
    /// </summary>
    public const float BonusY = -520;
    public static readonly Vector2 BonusSize = new(620, 180);

    /// <summary>On the bonus button's face.</summary>
    public static readonly Vector2 BonusBadgePlace = new(-288, 88);

    public static UiWin Build()
    {
        var screen = Widgets.Screen("Win");
        screen.Backdrop();
        screen.Picture("ui/rays", 0, 230, 1500, 1500, Color.White.WithAlpha(0.55f)).Node.Spin(-10).SpringIn();
        screen.Icon("scenery/results/cup", 0, 722, 430).Node.SpringIn(0.15f).Sway(3, 1.1f);
        screen.Ribbon("YOU WIN!", 0, 490, 720, 88).SpringIn();

        var podium = screen.Picture("scenery/results/podium", 0, -70).Node.SpringIn(0.1f);
        podium.Icon("ui/coin_pack", -300, -10, 190);
        // The half turn mirrors the second pack, so that the two face opposite ways.
        podium.Icon("ui/coin_pack", 300, -20, 160).Node.Yaw = 180;
        var pole = podium.Picture("scenery/results/flag_pole", 175, 5).Node;
        // The flag hangs 96 to the side of the swaying hoist, as its child, so it swings about the
        // hoist and not about its own middle.
        var (flag, shadow) = pole.AddChild("Hoist", 4, 300).Sway(3, 0.7f).AddChild("Flag", 96).Flag(190);
        // Asked again as the animation runs, because the sprite can be set after Build. Until
        // there is one, the pole is hidden too.
        pole.Animate(_ => pole.Opacity = flag.Sprite == null ? 0 : 1);
        var looks = Footballer.OnScreen(podium, -10, -5, 380, clip: Moves.Win).Looks;

        var bar = screen.MultiplierBar(0, -275);
        bar.Node.SpringIn(0.2f);
        var bonus = screen.BlankButton("Bonus", Tone.Gold, 0, BonusY, BonusSize.X, BonusSize.Y);
        bonus.Node.Pulse(0.04f, 0.55f);
        // Both faces lie on the same spot of the button, and UiWin is handed both.
        var (videoFace, videoAmount) = BonusFace(bonus, "CLAIM");
        var (freeFace, freeAmount) = BonusFace(bonus, "FREE");
        // The badge is a child of the face, which sits 8 up, so that offset is taken off: 88 - 8 =
        // 80 lands it where BonusBadgePlace says.
        videoFace.Picture("ui/badge_video", BonusBadgePlace.X, BonusBadgePlace.Y - videoFace.LocalPosition.Y);
        var collect = screen.Button("Collect", Tone.Blue, 0, -715, 480, 130);

        var hand = screen.Picture("ui/hand", 250, BonusY - 60).Node.Bob(18, 0.4f);
        hand.LocalRotation = 25;
        TopBarLayout.AddTo(screen);
        CoinFlight.AddTo(screen, new Vector2(0, BonusY), new Vector2(TopBarLayout.X - 118, TopBarLayout.Y));
        // The readout, the home button and the stars are added to the screen while this
        // initialiser runs, before UiWin itself is added.
        return screen.Add(new UiWin
        {
            skinChanger = looks,
            imgFlag = flag,
            imgFlagBg = shadow,
            forceBar = bar,
            btnX3Coin = bonus,
            videoFace = videoFace,
            freeFace = freeFace,
            bonusReadout = screen.Add(new BonusReadout { forceBar = bar, labels = [videoAmount, freeAmount] }),
            tutHand = hand,
            btnCollectGold = collect,
            txtCoin = collect.Caption(),
            btnHome = screen.IconButton("Home", "ui/icon_home", Tone.Blue, -LevelWidgets.EdgeX, LevelWidgets.TopY),
            objFx = Stars(screen),
        });
    }

    /// <summary>
    /// The amount starts as an empty text, and its label is returned so that the caller can pass it
    /// on to be filled.
    /// </summary>
    internal static (Node Face, Label Amount) BonusFace(Button bonus, string caption)
    {
        var face = bonus.Face().AddChild(caption, 0, 8);
        face.Text(caption, -160, 0, 56);
        face.Icon("ui/coin", 0, 0, 88);
        return (face, face.Text("", 56, 0, 76, maxWidth: 220, align: TextAlign.Left));
    }

    private static Node Stars(Node screen)
    {
        var stars = screen.AddChild("Stars");
        (float X, float Y, float Size)[] places =
            [(-330, 300, 110), (450, 70, 84), (-430, 120, 76), (330, 670, 84), (-300, 690, 70)];
        // The index keeps the stars out of step: the first gets 0 and 0.7, the fifth 0.28 and 1.1.
        foreach (var (index, (x, y, size)) in places.Index())
            stars.Icon("ui/star_on", x, y, size).Node.SpringIn(0.07f * index).Sway(14, 0.7f + 0.1f * index);
        return stars;
    }
}
