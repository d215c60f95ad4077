/*
 * Plays rewarded and interstitial ads in a running game and checks when the reward callback runs,
 * how the stored count of watched ads moves, and what time, sound and taps do under a card.
 * Request asks for a video whose callback adds one to rewards; the tests then move the game on
 * with Wait and compare. Faults have to be set before the request they should affect. As xUnit
 * builds a new instance for each case, the game and the count start afresh, and Dispose ends the
 * game.
 */
namespace Pitch.Tests;

public sealed class RewardedAdTests : IDisposable
{
    private readonly Play game = Play.FromMenu();
    private int rewards;

    private static int AdsWatched => Prefs.GetInt("_FORCED_AD_WATCHED");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_pays_once_when_its_time_is_up_says_so_and_stays_until_a_tap()
    {
        Assert.Equal(RewardAdStatus.ShowVideoReward, Request());
        // The tap after one second must neither close the card nor pay. At 2.8 seconds nothing is
        // paid and at 3.8 it is, so the payout falls between the two.
        game.Wait(1).Click(Vector2.Zero).Wait(1.8f);
        Assert.Equal(0, rewards);
        Assert.True(game.Ad != null && game.ShowsText("Watch to the end for your reward"));

        game.Wait(1);
        Assert.Equal((1, 1), (rewards, AdsWatched));
        Assert.True(game.ShowsText("Tap anywhere to continue"));
        game.Wait(10);
        Assert.NotNull(game.Ad);

        // The reward was paid when the time ran out, so this closing tap must leave the total at
        // 1.
        game.Click(Vector2.Zero).Frames(2);
        Assert.Null(game.Ad);
        Assert.Equal(1, rewards);
        Assert.Contains(("watch_video", "test"), game.Reports.Single(entry => entry.Name == "event_watch_video").Values);
        Assert.Single(game.Reports, entry => entry.Name == "event_video_reward_clicked");
        Assert.Equal(RewardAdStatus.ShowVideoReward, Request());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_stays_past_its_time_and_the_tap_that_closes_it_reaches_nothing_beneath(bool isVideo)
    {
        var beneath = game.Ui.UiMainMenu.btnLuckyWheel;
        int clicks = 0;
        beneath.Clicked += () => clicks++;
        if (isVideo)
            Request();
        else
            AdManager.Instance.ShowAd("test", AdEnums.ShowType.INTERSTITIAL);

        game.Wait(AdCard.Seconds + 2);
        Assert.NotNull(game.Ad);
        game.Click(beneath.Node.Position).Wait(1);
        Assert.Equal((0, null), (clicks, game.Ad));

        // Shows that the button does answer, so the zero above means that the card took the tap.
        game.Press(beneath);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing()
    {
        Request();
        // Closes the card before the payout is due, then waits past that moment to catch a late
        // payment.
        game.Wait(2).Press("Close ad").Wait(5);
        Assert.Equal((0, 0), (rewards, AdsWatched));
        Assert.Equal(RewardAdStatus.ShowVideoReward, Request());
    }

    [Fact]
    public void Without_a_video_an_interstitial_pays_on_dismissal_and_counts_twice()
    {
        game.Faults.NoFill.Add(AdKind.Rewarded);
        Assert.Equal(RewardAdStatus.ShowInterstitialReward, Request());
        game.Wait(1);
        Assert.Equal(0, rewards);

        // The backup pays on the tap and not by time, and adds 2 to the watched count where a
        // video adds 1.
        game.Click(Vector2.Zero);
        Assert.Equal((1, 2), (rewards, AdsWatched));
        Assert.DoesNotContain("event_watch_video", game.Events);
        // A callback still held from the backup would run again here and raise the total to 2.
        WatchOrdinaryInterstitial();
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_backup_that_fails_to_display_is_not_paid_by_the_next_interstitial()
    {
        game.Faults.NoFill.Add(AdKind.Rewarded);
        game.Faults.FailsToDisplay.Add(AdKind.Interstitial);
        Request();
        game.Frames(2);
        Assert.False(AdManager.Instance.IsShowingAds());

        game.Faults.FailsToDisplay.Clear();
        // The failed backup's callback was never paid; if it were still held, this card would pay
        // it.
        WatchOrdinaryInterstitial();
        Assert.Equal(0, rewards);
    }

    [Theory]
    [InlineData(true, RewardAdStatus.NoInternet, "No Internet!", "reward_no_internet interstitial_no_internet")]
    [InlineData(false, RewardAdStatus.NoVideoNoInterstitialReward, "No Video!",
        "no_reward no_interstitial no_reward_no_interstitial")]
    public void A_request_that_shows_nothing_says_why(bool isOffline, RewardAdStatus status, string message, string events)
    {
        game.Faults.IsOffline = isOffline;
        if (!isOffline)
            game.WithoutAds();
        // This call must log nothing: the expected events hold each name once, although two
        // requests are made.
        Assert.Equal(status, AdManager.Instance.ShowAdsReward(() => rewards++, "test", isAutoLog: false));
        Assert.Equal(status, Request());
        game.Wait(5);

        Assert.True(game.ShowsText(message));
        Assert.Equal(0, rewards);
        Assert.Equal(
            events.Split(' ').Select(name => "Monetize_" + name), game.Events.Where(name => name.StartsWith("Monetize")));
    }

    [Fact]
    public void A_second_request_under_a_card_cannot_take_its_reward()
    {
        Request();
        // Adds 100 instead of 1, so that the final total tells whose callback ran.
        AdManager.Instance.ShowAdsReward(() => rewards += 100, "other");
        game.WatchAd("test").Wait(5);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void The_game_stands_still_and_silent_under_a_card_and_misses_the_click_that_closes_it()
    {
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.BGM);
        PopupDialogCanvas.Instance.Show("Behind");
        game.Wait(1);
        AdManager.Instance.ShowAd("test", AdEnums.ShowType.INTERSTITIAL);
        double before = Clock.Time;
        game.Wait(2);
        Assert.Equal(before, Clock.Time);
        Assert.Empty(game.Audio.Sounding);

        game.Click(PopupDialogCanvas.Instance.btnClose.Node.Position).Frames(5);
        Assert.Null(game.Ad);
        Assert.True(PopupDialogCanvas.Instance.isShow);
        Assert.Equal(["menu_music"], game.Audio.Sounding);
    }

    [Fact]
    public void Resuming_shows_the_app_open_card_unless_another_ad_is_up()
    {
        Request();
        PutAwayAndResume();
        // Once the video is closed no card may follow, so the app-open card was dropped and not
        // queued behind it.
        game.WatchAd("test").Wait(1);
        Assert.Null(game.Ad);

        PutAwayAndResume();
        Assert.Equal(AdKind.AppOpen, game.Ad?.Kind);
    }

    private RewardAdStatus Request() => KestrelAdManager.ShowAdsReward(() => rewards++, "test");

    private void WatchOrdinaryInterstitial()
    {
        game.Frames(2);
        AdManager.Instance.ShowAd("ordinary", AdEnums.ShowType.INTERSTITIAL);
        game.WatchAd("ordinary");
    }

    private static void PutAwayAndResume()
    {
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
    }
}
