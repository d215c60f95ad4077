/*
 * Checks how a level loads, runs and ends: faults in its file, balls that stay in sight, knockout
 * banners, and what follows the last ball. Most tests open a level, some on a pitch written for
 * the case, then kick or change the state directly and step the game until the outcome shows.
 * Banners are read from UiPopupBanner, and the end of play from which buttons can be pressed.
 * Tests that open a numbered level without a pitch of their own rely on how that level is laid
 * out.
 */
namespace Pitch.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// Each row swaps one piece of text in a sound pitch for a faulty one. The text to replace must
    /// match what Pitches.With writes to the letter, double spaces included: otherwise nothing is
    /// replaced, the level builds and the test fails for want of an exception.
    /// </summary>
    [Theory]
    [InlineData("\"goal\"", "\"gaol\"", "gaol")]
    [InlineData("\"kicker\": { \"at\": [-2.5, 0] },", "", "kicker")]
    [InlineData("\"goal\": {  \"at\": [2.3, 0]  },", "", "goal")]
    [InlineData("\"at\": [2.3, 0]", "", "'at'")]
    [InlineData("2.3", "23", "out of sight")]
    [InlineData("stadium", "moon", "moon")]
    [InlineData("[]", """[{ "piece": "anvil" }]""", "anvil")]
    [InlineData("[]", """[{ "piece": "mob", "at": [0, 0], "hat": 1 }]""", "hat")]
    [InlineData("[]", """[{ "piece": "block", "at": [0, 0] }]""", "size")]
    [InlineData("[]", """[{ "piece": "crate", "at": [0, 0, 0] }]""", "pieces[0].at")]
    [InlineData("[]", """[{ "piece": "switch", "color": "red" }, { "piece": "gate", "slide": [0, 2] }]""", "no red gate")]
    [InlineData("[]", """[{ "piece": "decor", "art": "moon", "size": [1, 1] }]""", "no decor \"moon\"")]
    public void AnUnsoundFileFailsWithItsNameAndItsFault(string sound, string unsound, string fault)
    {
        using var game = Play.InLevel(1);
        // The reader is replaced after the game has opened, so just the Build below gets the
        // faulty text. Level 7 must be named with two digits, as levels/07.json.
        LevelScene.Reader = _ => Pitches.With().Replace(sound, unsound);
        string message = Assert.Throws<InvalidDataException>(() => LevelScene.Build(7)).Message;
        Assert.StartsWith("levels/07.json", message);
        Assert.Contains(fault, message);
    }

    [Theory]
    [InlineData(178)]
    [InlineData(140)]
    [InlineData(88)]
    [InlineData(3)]
    public void TheHardestKickStaysInSightAndStops(float degrees)
    {
        // Level 20 has the strongest launch force of those tried in AimingTests, and the goal is
        // placed 7 units up.
        using var game = Play.InLevel(20, Pitches.With(goal: """ "at": [2.7, 7] """)).Kick(degrees, 1);
        double kickedAt = Clock.Time;
        Assert.False(game.Scores());
        // The ball must stay in play for at least a second, yet the attempt must be over within
        // seven.
        Assert.InRange(Clock.Time - kickedAt, 1, 7);
        Assert.True(Display.Bounds.Contains(Camera.Main!.WorldToScreen(Play.Level.listProjectiles.Single().Node.Position)));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void KnockoutBannersPopOnceEachOnlyBeforeABallIsKickedWithTwoLeft(int balls, bool pops)
    {
        const string Mobs = """
            { "piece": "mob", "at": [-1.2, 0] }, { "piece": "mob", "at": [0, 0] }, { "piece": "mob", "at": [1.2, 0] }
            """;
        using var game = Play.InLevel(2, Pitches.With(Mobs));
        var banners = game.Ui.UiPopupBanner;
        Play.Level.Player.ammo = balls;
        // With two balls left, the first fall pops nothing, the second the double banner and the
        // third the multi one; with three left, none of them pops anything.
        Assert.Equal([false, false], Fell());
        Assert.Equal([pops, false], Fell());
        game.Wait(1.5f);
        // A banner that has run its course stays switched on but has shrunk to nothing, so its
        // scale is checked as well. The next fall then has to switch it off.
        Assert.Equal((pops, 0f), (banners.doubleKill.IsOn, banners.doubleKill.LocalScale.X));
        Assert.Equal([false, pops], Fell());

        // A fallen mob leaves the list, so index 0 is the next one standing at each call.
        bool[] Fell()
        {
            Play.Level.enemies[0].Die();
            game.Frames(2);
            return [banners.doubleKill.IsOn, banners.multiKill.IsOn];
        }
    }

    [Fact]
    public void AFirstKickThatFellsTheWholeWallIsPraisedWhileItsBallIsStillInPlay()
    {
        using var game = Play.InLevel(27).Kick(30, 0.85f);
        var banners = game.Ui.UiPopupBanner;
        // One kick fells the wall, so the multi banner must come without the double one before it.
        game.Until(() => banners.multiKill.IsOn, "the multi knockout banner", seconds: 5);
        Assert.Empty(Play.Level.enemies);
        Assert.False(banners.doubleKill.IsOn);
    }

    [Fact]
    public void TheKnockoutBannersSpringInAndOutClearOfEveryButton()
    {
        using var game = Play.InLevel(3).RaiseDisplay().Wait(1);
        var buttons = Play.PressableButtons().ConvertAll(button => (button.Node.Name, Area: button.Node.ScreenArea(button.Size)));
        var banners = game.Ui.UiPopupBanner;
        List<string> covered = [];
        foreach (var banner in (Node[])[banners.doubleKill, banners.multiKill])
        {
            UiPopupBanner.Pop(banner);
            var ribbon = banner.Get<StaysInView>();
            // The loop steps the game one frame at a time for 1.3 seconds of game time, so the
            // banner is checked throughout its movement and not just at rest.
            for (double end = Clock.Time + 1.3; Clock.Time < end; game.Frames(1))
                covered.AddRange(buttons.Where(button => button.Area.Overlaps(ribbon.Drawn!.Value)).Select(button => $"{button.Name} under {banner.Name}"));
        }
        // With no buttons found, the check for covered ones would pass without testing anything.
        Assert.NotEmpty(buttons);
        Assert.Empty(covered.Distinct());
    }

    [Fact]
    public void ABallThatWasTakenForStoppedStillWins()
    {
        using var game = Play.InLevel(2, Pitches.With()).RunOutOfBalls();
        var ball = Play.Level.listProjectiles[0].Rb;
        // The ball had come to rest with none left to kick. Moving it close to the goal and
        // pushing it on must still bring the win, with no Retry offered on the way.
        ball.Teleport(new Vector2(1.5f, 1));
        ball.Velocity = new Vector2(8, 0);
        game.Until(() => Play.Level.IsEndgaming).Frames();
        Assert.False(game.CanPress("Retry"));
        game.Until<UiWin>();
    }

    [Fact]
    public void OutOfBallsTheOfferGrowsOnceAllHaveStoppedAndOutlivesAClosedDisplay()
    {
        // There are three balls, so the fourth kick finds none and three projectiles remain.
        using var game = Play.InLevel(1).Kick(170, 0.4f).Kick(150, 0.4f).Kick(120, 0.6f).Kick(20, 1);
        Assert.Equal(3, Play.Level.listProjectiles.Count);
        Assert.True(game.CanPress("+3"));
        Assert.False(game.CanPress("Retry"));

        // While balls still roll, +3 can be pressed and Retry cannot; once they have stopped it is
        // the other way round.
        game.Until(() => game.CanPress("Retry"), seconds: 7);
        Assert.False(game.CanPress("+3"));

        // Closing the display and showing it again must not lose the offer, so Retry is pressed
        // only after that. The new attempt starts with three balls again.
        game.Ui.UiSingleInGame.OnBackPressed();
        game.Frames(2).Ui.UiSingleInGame.Show(true, true);
        game.Press("Retry").StartLevel();
        Assert.Equal(3, Play.Level.Player.ammo);
    }
}
