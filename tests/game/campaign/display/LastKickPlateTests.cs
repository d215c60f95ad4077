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

    // From on high, so that a low kick's dots dive past the plate and its ball rolls along under it.
    [Theory]
    [InlineData(120, 1)]
    [InlineData(100, 0.7f)]
    [InlineData(60, 0.9f)]
    [InlineData(-60, 0.8f)]
    [InlineData(-20, 1)]
    public void The_plate_gives_way_at_once_to_an_aim_or_a_ball_under_it_and_comes_back(float degrees, float power)
    {
        using var game = Play.InLevel(1, LowKicker(24, flip: true).Replace("[0.5, 0]", "[2, 5]")).RaiseDisplay().Wait(0.5f);
        var pull = Play.AimPoint - Maths.Direction(degrees) * power * Drag.FullLength;
        for (int take = 0; take < 2; take++)
        {
            game.Touch(Play.AimPoint);
            for (int step = 1; step <= 30; step++)
                AssertNothingOfThePlayIsDrawnOnThePlate(game.MoveTo(Vector2.Lerp(Play.AimPoint, pull, Math.Min(1, step / 20f))));
            bool isKick = take == 1;
            game.Release(isKick ? pull : Play.AimPoint);
            if (isKick)
                continue;
            game.Wait(0.5f);
            Assert.Equal((3, 1f), (Play.Level.Player.ammo, Plate.plate.Opacity));
        }
        for (int frame = 0; frame < 150; frame++)
            AssertNothingOfThePlayIsDrawnOnThePlate(game.Frames());
    }

    private static void AssertShownClearOfTheKicker()
    {
        var plate = Plate;
        Assert.Equal(1, plate.plate.Opacity);
        var camera = Camera.Main!;
        var kicker = Play.Level.Player;
        var figure = kicker.Node.FindAllBelow<SkeletonView>().Single();
        string[] slots = [.. figure.Skeleton.Data.Slots.Select(slot => slot.Name)];
        List<Rect> drawn =
        [
            camera.WorldToScreen(figure.AreaOf(slots)!.Value),
            camera.WorldToScreen(kicker.Baller.defaultBall),
            .. kicker.PlayerFlag.flagRenderer.Node.Parent!.Parent!.FindAllBelow<Image>().Select(camera.WorldToScreen),
        ];
        Assert.All(drawn, area => Assert.False(area.Overlaps(plate.Area), $"the plate at {plate.Area} covers {area}"));
    }

    private static void AssertNothingOfThePlayIsDrawnOnThePlate(Play game)
    {
        var frame = new DrawnFrame();
        var area = Plate.Area;
        if (!frame.AreasOf(Art.Get("ui/plate")).Any(quad => quad.Overlaps(area)))
            return;
        string[] sprites = ["fx/aim_ring", "fx/aim_guide", "fx/aim_arrow", "fx/aim_dot", Kicking.PlainBall];
        foreach (string sprite in sprites)
            Assert.DoesNotContain(frame.AreasOf(Art.Get(sprite)), quad => quad.Overlaps(area));
        var text = Play.Level.Player.AimingDisplayer.txtInfo;
        Vector2 size = new Vector2(text.Width, 2 * Font.LineHeight * text.FontSize) + new Vector2(0.48f * text.FontSize);
        Assert.False(text.IsActive && Camera.Main!.WorldToScreen(Rect.Around(text.Node.Position, size)).Overlaps(area));
    }
}
