namespace Pitch.Content;

/// <summary>The scoreboard along the top: a plate for each side, with the match clock between them.</summary>
internal static class MatchDisplayLayout
{
    private const float Y = 858;
    private const float PlateX = 315;

    public static UiPvpIngame Build()
    {
        var screen = Widgets.Screen("MatchDisplay");
        var (playerName, playerBalls) = Plate(screen, "ui/button_blue", side: -1);
        var (enemyName, enemyBalls) = Plate(screen, "ui/button_red", side: 1);
        return screen.Add(new UiPvpIngame
        {
            playerName = playerName,
            enemyName = enemyName,
            arrSpriteBall = [Art.Get("ui/ball_off"), Art.Get("ui/ball_on")],
            arrBallScorePlayer = playerBalls,
            arrBallScoreEnemy = enemyBalls,
            btnSetting = screen.IconButton("Home", "ui/icon_home", Tone.Blue, -455, TurnBannerLayout.Y, 116),
        });
    }

    public static UiPvpTimer BuildClock()
    {
        var screen = Widgets.Screen("MatchClock");
        var dial = screen.Picture("versus/clock", 0, Y).Node.SpringIn();
        return screen.Add(new UiPvpTimer { timer = new ClockLabel(dial.Text("", 0, -2, 58, Palette.Gold, maxWidth: 180)) });
    }

    private static (Label Name, Image[] Balls) Plate(Node screen, string sprite, int side)
    {
        var plate = screen.Picture(sprite, side * PlateX, Y, 400, 170).Node.SpringIn();
        Image[] balls = [.. Enumerable.Range(-1, 3).Select(place => plate.Icon("ui/ball_off", -side * place * 82, -20, 70))];
        return (plate.Text("", 0, 46, 42, maxWidth: 330), balls);
    }
}
