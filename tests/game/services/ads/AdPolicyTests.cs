/*
 * Checks when ads may be shown and how failed loads are retried. Two limits are tested apart:
 * InterAdsController paces interstitials by game time, and KestrelAdManager caps them by a steady
 * clock after the last ad. PacedShows and CappedShows ask one layer each and report whether an ad
 * came up. Faults makes loads fail on demand, and Stage shows which banners are up.
 */
namespace Pitch.Tests;

public sealed class AdPolicyTests
{
    private static readonly TimeSpan PastCapping = TimeSpan.FromSeconds(31);

    private static AdStage Stage => LocalKits.Current.Stage;

    /// <summary>
    /// The pace is 60 s: 59 are too few, the 5 at time scale 0 don't count, and 1.1 more make 60.1.
    /// The refused requests in between must not start the count again.
    /// </summary>
    [Fact]
    public void Pacing_restarts_even_when_capped_and_counts_only_game_time()
    {
        using var game = Play.FromMenu();
        Assert.False(PacedShows(game));
        Assert.False(PacedShows(game.Wait(59)));

        Clock.TimeScale = 0;
        Assert.False(PacedShows(game.Wait(5)));
        Clock.TimeScale = 1;
        Assert.True(PacedShows(game.Wait(1.1f)));
    }

    [Fact]
    public void Every_interstitial_and_every_video_restarts_the_capping()
    {
        using var game = Play.FromMenu();
        Assert.True(CappedShows(game.Skip(PastCapping)));
        Assert.False(CappedShows(game.Wait(29)));
        Assert.True(CappedShows(game.Wait(1.1f)));

        game.Skip(PastCapping);
        KestrelAdManager.ShowAdsReward(null, "video");
        // The capping counts from before WatchAd returns, so the video's own length is part of the
        // 30 s, and 27.1 s after it are already enough.
        Assert.False(CappedShows(game.WatchAd().Wait(26)));
        Assert.True(CappedShows(game.Wait(1.1f)));
    }

    [Fact]
    public void The_capping_lasts_its_seconds_when_the_wall_clock_is_set_back()
    {
        using var game = Play.FromMenu().Skip(PastCapping);
        Assert.True(CappedShows(game));
        // An hour back on the wall clock would stretch a capping measured by it to more than an
        // hour; here it must still end between 29 and 30.1 s.
        game.TurnClockBack(TimeSpan.FromHours(1));
        Assert.False(CappedShows(game.Wait(29)));
        Assert.True(CappedShows(game.Wait(1.1f)));
    }

    [Fact]
    public void An_interstitial_that_is_not_loaded_is_counted_and_asked_for_again()
    {
        using var game = Play.FromMenu().Skip(PastCapping);
        game.Faults.NoFill.Add(AdKind.Interstitial);
        int loads = 0;
        Kit.Mediation.FullScreen(AdKind.Interstitial, "").LoadFailed += _ => loads++;

        // With no ad to show, the request still uses up the pacing, logs one event and asks for a
        // load. That load fails too, which is how it is counted.
        InterAdsController.Instance.ShowInter("test");
        game.Frames(2);
        Assert.Null(game.Ad);
        Assert.False(InterAdsController.Instance.isAbleToPopupInter);
        Assert.Single(game.Events, "Monetize_no_interstitial");
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// The pacing takes fractions, but the capping reads a whole number and falls back to 30 s when
    /// given 45.5. The value goes into the JSON without quotes, as a number.
    /// </summary>
    [Theory]
    [InlineData("45", 45, 45)]
    [InlineData("45.5", 45.5f, 30)]
    public void One_remote_value_feeds_both_layers(string value, float pacing, int capping)
    {
        string json = $$"""{ "config_capping_time_inter_ads": {{value}} }""";
        using var game = Play.FromMenu(() => LocalKits.Current.RemoteConfig.Json = json);
        InterAdsController.Instance.StartCounter();
        Assert.Equal(pacing, InterAdsController.Instance.elapsedTime);

        // Starts the capping at this moment, so that it can be tested 0.1 s before and after its
        // end: at 44.9 and 45.1 s for a value of 45.
        KestrelAdManager.cappedTime = Clock.Steady;
        game.Skip(TimeSpan.FromSeconds(capping - 0.1));
        Assert.True(KestrelAdManager.IsCapping);
        game.Skip(TimeSpan.FromSeconds(0.2));
        Assert.False(KestrelAdManager.IsCapping);
    }

    [Theory]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.Rewarded)]
    public void Failed_loads_back_off_until_one_succeeds(AdKind kind)
    {
        using var game = Play.FromMenu(launch: new() { FrameRate = 20 });
        var ad = Kit.Mediation.FullScreen(kind, "");
        List<double> failures = [];
        ad.LoadFailed += _ => failures.Add(Clock.Time);

        // Eight failures give seven gaps, doubling from 2 s and held at 64. They add up to 190 s,
        // within the 200 allowed below.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], GapsOfFailures(8));
        game.Faults.FailsToLoad.Clear();
        // The next retry can be up to 64 s away, hence 65. The success must also reset the delay,
        // so the later gaps begin at 2 again.
        game.Until(() => ad.IsReady, seconds: 65);
        Assert.Equal([2, 4], GapsOfFailures(3));

        // Showing the loaded ad uses it up, and the reload then fails until count is reached. The
        // gaps are computed only when the assertion reads them, so they must be read before
        // another call clears the failures.
        IEnumerable<int> GapsOfFailures(int count)
        {
            failures.Clear();
            game.Faults.FailsToLoad.Add(kind);
            ad.Show();
            game.SitThroughAds().Until(() => failures.Count == count, seconds: 200);
            return failures.Zip(failures.Skip(1), (earlier, later) => (int)Math.Round(later - earlier));
        }
    }

    [Fact]
    public void The_collapsible_banner_replaces_the_other_until_a_load_fails()
    {
        using var game = Play.FromMenu();
        Assert.Equal([AdKind.Banner], Shown());

        AskForBanner(game);
        Assert.Equal([AdKind.CollapsibleBanner], Shown());

        game.Faults.NoFill.Add(AdKind.CollapsibleBanner);
        AskForBanner(game);
        Assert.Equal([AdKind.Banner], Shown());
        Assert.Equal(AdKind.Banner, Stage.Banner?.Kind);

        game.Faults.NoFill.Clear();
        AskForBanner(game);
        // Two collapsible views now count as shown, but only one AD label is active, so a single
        // banner is drawn.
        Assert.Equal([AdKind.CollapsibleBanner, AdKind.CollapsibleBanner], Shown());
        Assert.Single(Scenes.FindActive<Label>(), label => label.Text == "AD");

        static IEnumerable<AdKind> Shown() => Stage.Banners.Where(banner => banner.IsShown).Select(banner => banner.Kind);
    }

    [Fact]
    public void Banner_views_are_trimmed_past_eleven()
    {
        using var game = Play.FromMenu();
        // Select is lazy, so each request is followed by its own count before the next is made.
        // The twelfth request brings the number down to 2 instead of up to 12.
        var counts = Enumerable.Range(0, 13)
            .Select(_ => AskForBanner(game))
            .Select(_ => Stage.Banners.Count(banner => banner.Kind == AdKind.CollapsibleBanner));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 2, 3], counts.ToList());
    }

    private static Play AskForBanner(Play game) => game.Do(_ => KestrelAdManager.ShowBannerCollab()).Frames(2);

    private static bool PacedShows(Play game) => Shows(game, InterAdsController.Instance.ShowInter);

    private static bool CappedShows(Play game) => Shows(game, KestrelAdManager.ShowInterstitial);

    /// <summary>
    /// Looks for the ad straight after the request, then skips it so that it can't stand in the way
    /// of the next one.
    /// </summary>
    private static bool Shows(Play game, Action<string> request)
    {
        request("test");
        bool isShown = game.Ad != null;
        game.SkipAds();
        return isShown;
    }
}
