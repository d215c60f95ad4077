namespace Pitch.Tests;

public sealed class LastKickPlateTests
{
    /// <summary>A kicker on the lowest ground that a level may have, in the middle, near and far.</summary>
    private static string LowKicker(int distance, bool flip) => $$"""
        { "idea": "", "theme": "canyon", "camera": { "distance": {{distance}}, "ground": 0.1 },
          "kicker": { "at": [0.5, 0], "flip": {{(flip ? "true" : "false")}} }, "goal": { "at": [-4, 3] } }
        """;

    public static TheoryData<int, string?> StartingSpots
    {
        get
        {
            var spots = new TheoryData<int, string?> { { 1, LowKicker(13, flip: false) }, { 1, LowKicker(24, flip: true) } };
            for (int level = 1; level <= BuildList.LevelCount; level++)
                spots.Add(level, null);
            return spots;
        }
    }

    private static LastKickPlate Plate => Play.Game.UiController.UiSingleInGame.Node.FindAllBelow<LastKickPlate>().Single();

    [Theory]
    [MemberData(nameof(StartingSpots))]
    public void The_plate_shows_clear_of_the_kicker_his_flag_and_his_ball_whichever_way_he_faces(int level, string? json)
    {
        using var game = Play.InLevel(level, json).RaiseDisplay().Wait(0.5f);
        AssertShownClearOfTheKicker();
        bool wasFacingRight = Play.Level.Player.isFacingRight;
        game.Kick(wasFacingRight ? 180 : 0, power: 0.03f).Wait(0.5f);
        Assert.NotEqual(wasFacingRight, Play.Level.Player.isFacingRight);
        AssertShownClearOfTheKicker();
    }

    /// <summary>
    /// A low kicker in the middle leaves the plate the one place under the ball count, and presses by it lay the ring, the
    /// guide, the arrow or the power and angle over it. One at the right leaves it the bottom left, under which a kick
    /// along the ground rolls, and the place under the ball count to step aside to.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 330, 90, 1)]
    [InlineData(0.5f, -250, 300, 60, 0.8f)]
    [InlineData(0.5f, 250, 560, -90, 0.6f)]
    [InlineData(0.5f, -120, 620, -45, 1)]
    [InlineData(2.5f, 60, -380, 170, 0.4f)]
    [InlineData(2.5f, 60, -380, 150, 0.6f)]
    public void The_plate_gives_way_at_once_to_an_aim_or_a_ball_over_it_and_comes_back(float kickerAt, float x, float y, float degrees, float power)
    {
        string level = LowKicker(13, flip: kickerAt > 1).Replace("[0.5, 0]", $"[{kickerAt}, 0]");
        using var game = Play.InLevel(1, level).RaiseDisplay().Wait(0.5f);
        var home = DrawnFrame.BoundsOf(Plate.plate)!.Value;
        var press = new Vector2(x, y);
        var pull = press - Maths.Direction(degrees) * power * Drag.FullLength;
        int overIt = 0;
        for (int take = 0; take < 2; take++)
        {
            game.Touch(press);
            for (int step = 1; step <= 30; step++)
                overIt += IsPlayDrawnOver(game.MoveTo(Vector2.Lerp(press, pull, Math.Min(1, step / 20f))), home);
            bool isKick = take == 1;
            game.Release(isKick ? pull : press);
            if (isKick)
                continue;
            game.Wait(0.5f);
            Assert.Equal(3, Play.Level.Player.ammo);
            Assert.Equal(home, DrawnFrame.BoundsOf(Plate.plate));
        }
        for (int frame = 0; frame < 150; frame++)
            overIt += IsPlayDrawnOver(game.Frames(), home);
        Assert.True(overIt > 0, "nothing of the play came over the plate");
    }

    private static void AssertShownClearOfTheKicker()
    {
        var plate = DrawnFrame.BoundsOf(Plate.plate);
        Assert.NotNull(plate);
        Assert.Equal(1, Plate.plate.Opacity);
        var kicker = DrawnFrame.DrawnBy(Play.Level.Player.Node);
        Assert.NotEmpty(kicker);
        Assert.All(kicker, area => Assert.False(area.Overlaps(plate.Value), $"the plate at {plate} covers {area}"));
    }

    // Whether the aim, a ball or the power and angle are drawn over the plate's first place; and never under the plate.
    private static int IsPlayDrawnOver(Play game, Rect home)
    {
        var frame = new DrawnFrame();
        string[] sprites = ["fx/aim_ring", "fx/aim_guide", "fx/aim_arrow", "fx/aim_dot", Kicking.PlainBall];
        List<Rect> play =
        [
            .. sprites.SelectMany(sprite => frame.AreasOf(Art.Get(sprite))),
            .. DrawnFrame.DrawnBy(Play.Level.Player.AimingDisplayer.txtInfo.Node),
        ];
        if (DrawnFrame.BoundsOf(Plate.plate) is { } plate)
            Assert.DoesNotContain(play, plate.Overlaps);
        return play.Exists(home.Overlaps) ? 1 : 0;
    }
}
