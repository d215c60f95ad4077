/*
 * Lays out the scoreboard and, as a screen of its own, the match clock. Build calls Plate once for
 * each side and wires the names, balls and health bars into UiPvpIngame, while BuildClock does the
 * same for UiPvpTimer.
 */
namespace Pitch.Content;

/// <summary>The scoreboard along the top: a plate for each side, with the match clock between them.</summary>
internal static class MatchDisplayLayout
{
    /// <summary>
    /// Shared by the plates and the clock, which are on separate screens and line up only through
    /// it.
    /// </summary>
    private const float Y = 858;
    private const float PlateX = 315;

    public static UiPvpIngame Build()
    {
        var screen = Widgets.Screen("MatchDisplay");
        var (playerName, playerBalls, playerHealth) = Plate(screen, "ui/button_blue", side: -1);
        var (enemyName, enemyBalls, enemyHealth) = Plate(screen, "ui/button_red", side: 1);
        // The home button is passed as btnSetting. Its height comes from the turn banner, so
        // moving the banner moves it too.
        return screen.Add(new UiPvpIngame
        {
            playerName = playerName,
            enemyName = enemyName,
            arrSpriteBall = [Art.Get("ui/ball_off"), Art.Get("ui/ball_on")],
            arrBallScorePlayer = playerBalls,
            arrBallScoreEnemy = enemyBalls,
            playerHealthBar = playerHealth,
            enemyHealthBar = enemyHealth,
            btnSetting = screen.IconButton("Home", "ui/icon_home", Tone.Blue, -455, TurnBannerLayout.Y, 116),
        });
    }

    public static UiPvpTimer BuildClock()
    {
        var screen = Widgets.Screen("MatchClock");
        var dial = screen.Picture("versus/clock", 0, Y).Node.SpringIn();
        return screen.Add(new UiPvpTimer { timer = new ClockLabel(dial.Text("", 0, -2, 58, Palette.Gold, maxWidth: 180)) });
    }

    private static (Label Name, Image[] Balls, HealthBar Health) Plate(Node screen, string sprite, int side)
    {
        var plate = screen.Picture(sprite, side * PlateX, Y, 400, 170).Node.SpringIn();
        // The array runs from the outer edge towards the clock on both plates: the first ball is
        // at -82 on the left plate (side -1) and at +82 on the right one.
        Image[] balls = [.. Enumerable.Range(-1, 3).Select(place => plate.Icon("ui/ball_off", -side * place * 82, -20, 70))];
        // The health bar takes the same row as the balls, and both are built for every match.
        // Slider and HealthBar go on the fill's parent, not on the fill itself.
        var fill = plate.Bar(0, -20, 330);
        var bar = fill.Node.Parent!;
        var health = bar.Add(new HealthBar { reduceSpeed = 150, slider = bar.Add(new Slider { Fill = fill }) });
        return (plate.Text("", 0, 46, 42, maxWidth: 330), balls, health);
    }
}
