/*
 * Plays duels against the computer from the first kick to the screens that follow, and checks
 * health, coins, saved progress and what is drawn. Play.InDuel takes an arena and a callback that
 * writes saved values before the game starts. The tests then kick, wait for a turn or screen, and
 * read the result from the game or from a DrawnFrame. A won duel adds 20 to the progress towards a
 * gift, and a full 100 pays the gift and starts again at 0.
 */
namespace Pitch.Tests;

public class DuelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_duel_is_won_over_several_turns_and_a_full_bar_gives_one_gift_on_the_way_to_the_menu(int seed)
    {
        var launch = new Launch { Seed = seed };
        // The progress starts one win short of full, and the seeds 1 to 4 select the arenas 0 to
        // 3.
        using var game = Play.InDuel(seed - 1, () => PlayerDataManager.SetProgressMultiEndgameReward(80), launch);
        game.UntilDuelTurn().Kick(45, 0.1f).Wait(1);
        Assert.True(game.Shows<UiPlayerTurn>(), "A weak pull takes no shot.");
        Assert.All(game.Ui.UiPvpIngame.arrBallScorePlayer, ball => Assert.False(ball.Node.IsActive));

        // This kick is strong enough to end the turn but misses, so the duel cannot be won on its
        // first turn.
        game.Kick(60, 0.4f).Until<UiEnemyTurn>();
        Assert.Equal(Play.DuelOpponent.health, Play.DuelOpponent.currentHealth);
        game.WinDuel();

        Assert.Null(game.Ui.UiWin.imgFlag.Sprite);
        bool isHair = game.Shows<PopupRewardEndGame>();
        // Exactly one of the two gift screens may show: a hair, which pays no coins, or a notice
        // with at least 200 coins.
        Assert.NotEqual(isHair, game.Shows<UiUnluckyNotice>());
        int gift = game.Coins;
        Assert.InRange(gift, isHair ? 0 : 200, isHair ? 0 : 999);

        game.Press(isHair ? "Close" : game.Ui.uiUnluckyNotice.btnOkie.Node.Name).Press("Bonus").Until<UiMainMenu>().Wait(1);
        // Subtracts the gift, so that only what Bonus added is compared.
        Assert.Contains(game.Coins - gift, (int[])[200, 300, 500]);
        Assert.Equal((1, 0), (Play.Game.DataLevel.GetNumberOfWins(), PlayerDataManager.GetProgressMultiEndgameReward()));
        Assert.IsType<UiMainMenu>(Assert.Single(Scenes.FindAll<UICanvas>(), screen => screen.IsShow));
    }

    [Fact]
    public void A_won_duel_keeps_its_step_towards_the_gift_from_the_frame_of_its_result_and_its_bar_fills_from_where_it_stood()
    {
        using var game = Play.InDuel(0, () => PlayerDataManager.SetProgressMultiEndgameReward(40));
        // Stops on the frame that decides the duel, before any result screen, to show that the
        // step from 40 to 60 is stored at once.
        game.HitOpponent().HitOpponent().HitOpponent().Until(() => LevelManager.instance.Result == LevelResult.Win);
        Assert.Equal(60, PlayerDataManager.GetProgressMultiEndgameReward());

        var bar = game.Ui.rewardEndgameProgress.slider;
        game.Until(() => Play.Game.GameStateController.CurrentGameState == GameState.M_END_GAME, "the end of the duel");
        // The stored value is 60 by now but the bar must still be near 40. The range allows for
        // the first frames of its filling.
        Assert.InRange(bar.Value, 40, 45);
        game.Until<UiWin>();
        Assert.Equal(60, bar.Value);

        // A new launch reads the progress again, so 60 here means that it was really saved.
        game.Relaunch();
        Assert.Equal(60, PlayerDataManager.GetProgressMultiEndgameReward());
    }

    [Fact]
    public void The_banner_after_a_kick_is_drawn_whole_over_the_marker_of_the_fighter_out_of_sight()
    {
        using var game = Play.InDuel(3).UntilDuelTurn().Kick(40, 0.35f).Until(() => Play.Game.UiController.UiPopupBanner.badImage.IsOn).Wait(0.4f);
        var frame = new DrawnFrame();
        var markers = frame.QuadsOf(Art.Get("duel/marker"));
        var banner = frame.QuadsOf(Art.Get("ui/ribbon_blue"));
        Assert.NotEmpty(markers);
        Assert.NotEmpty(banner);
        // A higher index is drawn later and so on top. The last marker quad has to come before the
        // first one of the banner.
        Assert.True(markers.Max(quad => quad.Index) < banner.Min(quad => quad.Index), "A marker is drawn over the banner.");
    }

    [Theory]
    [InlineData(false, false, "ui/ribbon_blue")]
    [InlineData(true, false, "ui/ribbon_green")]
    [InlineData(true, true, "ui/ribbon_gold")]
    public void A_banner_that_praises_a_kick_covers_no_marker_or_button_and_rests_on_no_fighter_cut_by_the_edge(
        bool hit, bool onTarget, string ribbon)
    {
        using var game = Play.InDuel(3).UntilDuelTurn();
        // Taken before the kick, while the buttons can be pressed.
        var buttons = Play.PressableButtons().ConvertAll(button => button.Node.ScreenArea(button.Size));
        // The two flags are forced once the kick is made, so that they choose the ribbon and not
        // the ball's path.
        game.Kick(40, 0.35f).Do(ui =>
        {
            (Play.DuelOpponent.isShot, LevelManager.instance.isProjectileShotOnTarget) = (hit, onTarget);
            // The opponent's shots never fly, so the kicker's marker is shown beside the opponent's here.
            ui.Ui.UiPlayerIndicator.Show(true, true);
        }).Frames(1);
        var before = MarkerPlates(new DrawnFrame());
        var ribbonArt = Art.Get(ribbon);
        int overlaps = 0, framesUp = 0;
        List<string> cut = [];
        // The first wait ends when the ribbon is visible. The second one's condition does the
        // checking itself, frame by frame, and ends the wait when no visible ribbon is left.
        game.Until(() => new DrawnFrame().AreasOf(ribbonArt).Exists(IsSeen), "the banner").Until(() =>
        {
            var frame = new DrawnFrame();
            var banner = frame.AreasOf(ribbonArt, null).FindAll(quad => IsSeen(quad.Area));
            if (banner.Count == 0)
                return true;
            // Once the picture has settled where the shot ended.
            if (++framesUp == 40)
                cut.AddRange(FightersCutByTheEdge());
            // Counts everything drawn from the first marker plate up to the banner as part of a
            // marker, so whatever lies on a plate must stay clear too. Without any marker Min
            // throws, and with a banner drawn beneath the markers Range does; both fail the test.
            int firstMarker = frame.QuadsOf(Art.Get("duel/marker")).Min(quad => quad.Index);
            var markers = Enumerable.Range(firstMarker, banner.Min(quad => quad.Index) - firstMarker).Select(frame.AreaOf);
            overlaps += markers.Concat(buttons).Count(part => banner.Exists(quad => quad.Area.Overlaps(part)));
            return false;
        }, "the banner to go");

        // With no buttons the overlap count would be 0 without proving anything.
        Assert.NotEmpty(buttons);
        Assert.InRange(framesUp, 30, 90);
        Assert.Equal(0, overlaps);
        Assert.Empty(cut);
        game.Wait(0.2f);
        var after = MarkerPlates(new DrawnFrame());
        // Compared first because Zip stops at the shorter list and would hide a missing marker.
        Assert.Equal(before.Count, after.Count);
        Assert.All(after.Zip(before), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 2 * 8));

        static bool IsSeen(Rect area) => area.Size is { X: > 0, Y: > 0 };

        static IEnumerable<string> FightersCutByTheEdge()
        {
            foreach (var figure in Scenes.FindActive<FighterAnimation>().Select(driver => driver.skeletonAnimation))
            {
                // Naming all slots gives the area of the whole figure.
                var area = figure.AreaOf([.. figure.Skeleton.Data.Slots.Select(slot => slot.Name)])!.Value;
                var drawn = Camera.Main!.WorldToScreen(area, figure.Node.Depth);
                // True when just one side of the figure is on the screen. With a half width of
                // 500, a figure from 480 to 520 is cut, while one from 520 to 560 is out of sight
                // and passes.
                if (Math.Abs(drawn.Min.X) < Display.Width / 2f != Math.Abs(drawn.Max.X) < Display.Width / 2f)
                    yield return $"{figure.Node.Name} from {drawn.Min.X:0} to {drawn.Max.X:0}";
            }
        }

        static List<Vector2> MarkerPlates(DrawnFrame frame) => frame.AreasOf(Art.Get("duel/marker"), null).ConvertAll(quad => quad.Area.Centre);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Every_third_win_opens_the_shop(int winsBefore, bool opens)
    {
        // Written before the launch, so the win played here is the second or the third.
        using var game = Play.InDuel(0, () => Prefs.SetString(Helper.DataLevel, $$"""{ "numberOfWins": {{winsBefore}} }"""));
        Assert.Equal(opens, game.WinDuel().Shows<UiPopupShopEndGame>());
    }

    [Fact]
    public void Each_turn_start_asks_once_for_an_ad_and_the_opponent_waits_without_pastimes()
    {
        // A capping time of 0 keeps the ads from being held back, so each request can leave an
        // impression to count.
        using var game = Play.InDuel(0, () => LocalKits.Current.RemoteConfig.Json = """{ "config_capping_time_inter_ads": 0 }""");
        game.HitOpponent().Until<UiEnemyTurn>().UntilDuelTurn().Wait(3);

        var impressions = game.Reports.Where(entry => entry.Name == "ad_impression_tessel")
            .Select(entry => entry.Values.Single(value => value.Key == "placement").Value as string);
        // Three turns have started by now: the player's, the opponent's and the player's again.
        Assert.Equal(3, impressions.Count(placement => placement == "pvp_ingame_ads"));
        var opponent = Play.DuelOpponent.Node.Get<EnemyAnimation>();
        Assert.Equal((EnemyState.WAIT, opponent.idle), (Play.DuelOpponent.state, opponent.skeletonAnimation.Track(0).Clip));
    }

    [Fact]
    public void A_shot_at_his_own_feet_loses_the_duel_which_pays_nothing_and_opens_no_screen()
    {
        using var game = Play.InDuel().UntilDuelTurn().Kick(-60, 0.3f);
        // Waits ten seconds past the report of the loss, so that a late payment or screen would be
        // caught.
        game.Until(() => game.Events.Contains("level_lose_002")).Wait(10);

        Assert.Equal((LevelResult.Lose, 0, 0), (LevelManager.instance.Result, game.Coins, Play.Game.DataLevel.GetNumberOfWins()));
        Assert.DoesNotContain(Scenes.FindAll<UICanvas>(), screen => screen.IsShow);
    }

    [Fact]
    public void The_home_button_leaves_nothing_of_the_duel_over_the_campaign()
    {
        using var game = Play.InDuel().UntilDuelTurn().Press("Home").Until<UiChooseTeam>();

        Assert.Single(Scenes.FindAll<UICanvas>(), screen => screen.IsShow);
        Assert.False(game.Ui.minimap.IsOn);
    }

    [Theory]
    [InlineData(9, 50, 50)]
    [InlineData(10, 100, 250)]
    public void The_lose_screen_collects_plain_coins_but_on_every_tenth_level(int level, int least, int most)
    {
        // A constant with a word to replace, so that the braces of the JSON need no escaping.
        const string OneWin = """{ "numberOfWins": 1, "displayLevel": LEVEL }""";
        using var game = Play.InDuel(0, () =>
        {
            Prefs.SetString(Helper.DataLevel, OneWin.Replace("LEVEL", $"{level}"));
            Prefs.SetInt(SaveKeys.ShowRate, 1);
        });
        // The loss is worth 50 coins. Level 9 must pay exactly that, and level 10 between two and
        // five times as much.
        game.UntilDuelTurn().OpenDuelLoseScreen(50).Press("Collect").Until<UiMainMenu>();

        Assert.InRange(game.Coins, least, most);
    }
}
