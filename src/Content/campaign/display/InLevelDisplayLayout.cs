namespace Pitch.Content;

/// <summary>
/// The in-level display. It keeps to the top 480 and the bottom 420 units, and leaves the middle to the level; only the
/// last kick's plate, over a kicker who stands low, comes down to 540 units from the top.
/// </summary>
public static class InLevelDisplayLayout
{
    private static readonly Vector2 LastKickSize = new(600, 100);

    /// <summary>
    /// Above the banner as a rule, in the middle or aside from the kicker; under the ball count, clear of the out-of-balls
    /// warning, over a kicker who stands low.
    /// </summary>
    private static readonly Vector2[] LastKickPlaces = [new(0, -792), new(-220, -792), new(220, -792), new(0, 470)];

    public static UiSingleInGame Build()
    {
        var screen = Widgets.Screen("InLevelDisplay");
        TopBarLayout.AddTo(screen);
        var balls = screen.Backing(0, 690, 290, 96);
        var lastKick = screen.Plate(LastKickPlaces[0].X, LastKickPlaces[0].Y, LastKickSize.X, LastKickSize.Y);
        lastKick.Add(new LastKickPlate { plate = lastKick, size = LastKickSize, places = LastKickPlaces });
        lastKick.Text("LAST", -222, 0, 38);
        lastKick.Icon("ui/icon_power", -118, 0, 56);
        lastKick.Icon("ui/icon_angle", 98, 0, 52);

        var boosters = screen.AddChild("Boosters");
        var moreBalls = screen.AddChild("More balls", 0, -655).SpringIn();
        return screen.Add(new UiSingleInGame
        {
            heading = screen.Heading(),
            sideButtons = screen.SideButtons(),
            btnSetting = screen.IconButton("Restart", "ui/icon_restart", Tone.Blue, -LevelWidgets.EdgeX, LevelWidgets.TopY),
            ammoImgs = [.. Enumerable.Range(-1, 3).Select(slot => balls.Icon("ui/ball_on", slot * 88, 0, 76))],
            ammoOn = Art.Get("ui/ball_on"),
            ammoOff = Art.Get("ui/ball_off"),
            offColor = Color.White.WithAlpha(0.5f),
            outOfBallWarning = screen.Text("OUT OF BALLS!", 0, 585, 60, Palette.Gold).Node.Pulse(0.08f, 0.45f),
            playerPower = lastKick.Text("", -4, 0, 46, maxWidth: 150),
            playerAngle = lastKick.Text("", 200, 0, 46, maxWidth: 150),
            holderBooster = boosters,
            arrBtnBooster =
            [
                Booster(boosters, "Dynamite", "pieces/icon_dynamite", TypeBooster.CP_BREAK_MAP, -425),
                Booster(boosters, "Red card", "pieces/icon_red_card", TypeBooster.CP_RED_CARD, 425),
            ],
            holderBtnAddBallRound = moreBalls,
            btnAddBallRound = SmallAddBall(moreBalls),
            btnRetryEndgame = Choice(screen, "RETRY", "ui/icon_restart", Tone.Blue, -275, 420),
            btnAddBall = Choice(screen, "+3 BALLS", "ui/ball_pack", Tone.Green, 225, 520).WithVideoBadge(),
        });
    }

    private static ButtonBooster Booster(Node holder, string name, string icon, TypeBooster type, float x)
    {
        var button = holder.IconButton(name, icon, Tone.Gold, x, -745, 164).WithVideoBadge();
        button.Node.Add(new StaysInView { Size = button.Size });
        return button.Node.Add(new ButtonBooster { typeBooster = type, btnBooster = button });
    }

    private static Button SmallAddBall(Node holder)
    {
        var button = holder.IconButton("+3", "ui/ball_on", Tone.Green, 0, 0, 150).WithVideoBadge();
        button.Face().Text("+3", 42, -36, 56, Palette.Gold);
        return button;
    }

    private static Button Choice(Node screen, string caption, string icon, Tone tone, float x, float width)
    {
        var button = screen.PicturedButton(caption, icon, tone, x, -650, width, 160);
        button.Node.SpringIn();
        return button;
    }
}
