/*
 * Checks what the screens show around a kick: side buttons, dots, the drag hint, ball icons, power
 * and angle, and the popup that sells balls. Most tests open a level through Play, act as a player
 * would and read the screen's own fields. Saved values such as gold and the reward day are set
 * through PlayerDataManager, and a screen already open is told to refresh.
 */
namespace Pitch.Tests;

public sealed class LevelDisplayTests
{
    private static readonly string[] SideButtonNames = ["Daily", "Prizes", "Shop", "VS"];

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 4)]
    public void Side_buttons_are_offered_from_level_two_and_clear_away_for_an_aim(int level, int offered)
    {
        using var game = Play.InLevel(level);
        Assert.Equal(offered, SideButtonNames.Count(game.CanPress));
        game.Aim(150, 0.2f);
        Assert.DoesNotContain(SideButtonNames, game.CanPress);
        // Releasing where the pointer already is ends the aim without another move, after which
        // the same buttons must be back.
        game.Release(Pointer.Position);
        Assert.Equal(offered, SideButtonNames.Count(game.CanPress));
    }

    [Theory]
    [InlineData("campaign")]
    [InlineData("match")]
    [InlineData("duel")]
    public void The_power_and_angle_read_out_is_outlined_and_never_shrunk_below_32_units(string mode)
    {
        using var game = mode switch
        {
            "campaign" => Play.InLevel(2).Miss(),
            "match" => Play.InMatch().Wait(1).Aim(38, 0.7f).Wait(0.5f),
            _ => Play.InDuel().HitOpponent().UntilDuelTurn().Aim(45, 0.62f).Wait(0.5f),
        };
        UICanvas readOut = mode == "campaign" ? game.Ui.UiSingleInGame : game.Ui.UiPlayerInfo;
        var labels = readOut.Node.FindAllBelow<Label>().Where(label => label.IsActive && label.Text.Length > 0).ToList();
        // Assert.All passes on an empty list, so this first makes sure that an angle is on show.
        Assert.Contains(labels, label => label.Text.EndsWith('°'));
        Assert.All(labels, label =>
        {
            // ShownSize scales the font size by how far the text was squeezed: a size of 40 drawn
            // 120 wide instead of 160 counts as 30 and fails.
            Assert.True(label.ShownSize() >= 32, $"\"{label.Text}\" is drawn smaller than 32 units");
            Assert.Equal(Palette.Ink, label.OutlineColor);
        });
    }

    /// <summary>
    /// A claimed day 5 keeps the button, without its dot, because a day is still to come. Day 6 is
    /// the last: unclaimed, the button stays until the first kick; claimed, it is gone from the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(5, true, true, true)]
    [InlineData(6, false, true, false)]
    [InlineData(6, true, false, false)]
    public void The_daily_button_retires_with_the_last_day(int day, bool isClaimed, bool isThereAtFirst, bool isThereAfterKick)
    {
        using var game = Play.FromLevel(2, () =>
        {
            PlayerDataManager.SetTimeLoginDailyReward(Helper.StampNow());
            PlayerDataManager.SetDayCount(day);
            if (isClaimed)
                PlayerDataManager.SetDailyRewardClaimed(day);
        }).StartLevel();
        Assert.Equal(isThereAtFirst, game.CanPress("Daily"));
        Assert.Equal(!isClaimed, game.Ui.UiMainLobby.sideButtons.notiDailyReward.IsOn);
        Assert.Equal(isThereAfterKick, game.Miss().CanPress("Daily"));
    }

    [Fact]
    public void Dots_follow_the_stake_and_the_first_visit_to_the_shop()
    {
        using var game = Play.InLevel(2);
        var lobby = game.Ui.UiMainLobby;
        // One coin below the least stake keeps the dot off, and the exact amount turns it on.
        foreach (int spare in new[] { -1, 0 })
        {
            PlayerDataManager.SetGold(game.Ui.UiPlayPvp.GetLeastGoldRequired() + spare);
            lobby.RefreshNoti();
            Assert.Equal(spare == 0, lobby.sideButtons.notiVersusMode.IsOn);
        }

        Assert.True(lobby.sideButtons.notiShop.IsOn);
        game.Press("Shop").Until<ShopCharacter>();
        lobby.RefreshNoti();
        Assert.False(lobby.sideButtons.notiShop.IsOn);
    }

    [Fact]
    public void The_drag_hint_loops_and_plays_again_after_a_restart()
    {
        using var game = Play.InLevel(1);
        var line = game.Ui.UiMainLobby.instructionLine;
        bool IsDrawn() => line is { IsActive: true, FillAmount: 1, Alpha: > 0.5f };
        // Seeing the line full, then empty, then full again proves a loop and not a single
        // showing.
        game.Until(IsDrawn).Until(() => line.FillAmount == 0).Until(IsDrawn);
        Assert.False(game.Miss().Reaches(IsDrawn, seconds: 3));
        game.Press("Restart").SkipAds().Until(IsDrawn);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_drag_along_the_hint_kicks_towards_the_goal_whichever_way_the_kicker_faces(int level)
    {
        using var game = Play.InLevel(level);
        var hand = game.Ui.UiMainLobby.handInstuctor;
        var look = hand.FindAllBelow<Image>()[0];
        // Waiting for the hand to fade out and come back catches it at the start of a slide, not
        // partway through one.
        game.Until(() => look.Alpha < 0.5f).Until(() => look.Alpha > 0.5f);
        (Vector2 from, Vector2 to) = (hand.Position, hand.Position);
        game.Until(() =>
        {
            bool isShown = look.Alpha > 0.5f;
            // The position is taken only while the hand is visible, so the last value kept is the
            // end of the slide and not where the hidden hand goes next.
            to = isShown ? hand.Position : to;
            return !isShown;
        }, "the hand to fade where its slide ends");
        // The drag repeats the slide's direction at 1.2 times its length, starting from the usual
        // aim point.
        game.Drag(Play.AimPoint, Play.AimPoint + (to - from) * 1.2f);

        float goalward = Play.Level.Goal.Node.Position.X - Play.Level.Player.Node.Position.X;
        var ball = Play.Level.listProjectiles.Single();
        Assert.Equal(Math.Sign(goalward), Math.Sign(ball.Rb.Velocity.X));
        Assert.True(ball.Rb.Velocity.Y > 1);
    }

    [Fact]
    public void The_icons_count_the_balls_and_the_small_button_sells_more_while_the_last_flies()
    {
        using var game = Play.InLevel(2).Miss();
        var display = game.Ui.UiSingleInGame;
        int LitIcons() => display.ammoImgs.Count(icon => icon.Sprite == display.ammoOn);
        Assert.Equal(2, LitIcons());
        // This spends the last two of three balls. The offer is then pressed two frames later,
        // with the last ball still in the air, and a power of 0.805 must read 80%, not 81%.
        game.Miss().Kick(degrees: 100, power: 0.805f).Frames(2);
        Assert.Equal((0, "80%"), (LitIcons(), display.playerPower.Text));
        game.Press("+3").WatchAd("rv_add_ball").Frames(2);
        Assert.Equal(3, LitIcons());
        Assert.False(game.CanPress("+3"));
    }

    [Theory]
    [InlineData(0, 0, 0, 0, "0%", "0°", "NONE", "NONE")]
    [InlineData(45, 30, 80, 12, "45%", "30°", "80%", "12°")]
    public void The_match_readout_has_no_last_kick_until_one_has_power_and_angle(
        int power, int angle, int lastPower, int lastAngle, params string[] texts)
    {
        using var game = Play.FromMenu();
        var info = game.Ui.UiPlayerInfo;
        info.DisplayInfo(power, angle, lastPower, lastAngle);
        Assert.Equal(texts, new[] { info.powerTxt.Text, info.angleTxt.Text, info.LastPowerTxt.Text, info.LastAngleTxt.Text });
    }

    [Theory]
    [InlineData(499, 499, 0)]
    [InlineData(500, 0, 3)]
    public void The_popup_sells_balls_to_whoever_can_pay(int coins, int coinsLeft, int balls)
    {
        using var game = Play.InLevel(2).RunOutOfBalls();
        PlayerDataManager.SetGold(coins);
        game.Ui.UiPopupAddBall.Show(true);
        game.Press("500");
        Assert.Equal((coinsLeft, balls, balls == 0), (game.Coins, Play.Level.Player.ammo, game.Shows<UiPopupAddBall>()));
    }
}
