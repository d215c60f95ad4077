/*
 * Launches the game under chosen conditions and checks what start-up leaves behind: reported
 * properties, ads held back by consent, remote values and analytics. Faults and the remote JSON go
 * in through the prepare callback, because start-up reads them as it runs. Later tests use the
 * launched game to check how values are parsed and when summed ad revenue is reported.
 */
using System.Globalization;

namespace Pitch.Tests;

public sealed class StartUpTests
{
    private const string Values = """{ "whole": 45, "quoted": "7", "part": 45.5, "word": "soon", "yes": true, "no": "0" }""";

    /// <summary>
    /// Looked up at each use, so that it gives the kits of the game running at that moment.
    /// </summary>
    private static LocalKits Kits => LocalKits.Current;

    [Fact]
    public void A_launch_reports_its_properties_the_banner_and_the_app_open_card()
    {
        using var game = Play.FreshInstall();
        var properties = game.Reports.Where(entry => entry.Service == "user_property");
        Assert.Equal(
            ["last_login=166", "app_version=200010"], properties.Select(entry => $"{entry.Name}={entry.Values[0].Value}"));
        // The second impression holds the key with a null value; if the key were absent, Single
        // would throw.
        Assert.Equal(["banner", null], ValuesOf("ad_impression_tessel", "ad_format"));
        Assert.Equal(["banner", null], ValuesOf("ad_revenue", "ad_type"));
        Assert.Contains("tap_to_play", game.Events);
        Assert.Equal((AdKind.Banner, new Color(0, 0, 0, 0)), (Kits.Stage.Banner?.Kind, Kits.Stage.Banner?.Background));

        IEnumerable<object?> ValuesOf(string name, string key) =>
            game.Reports.Where(entry => entry.Name == name).Select(entry => entry.Values.Single(pair => pair.Key == key).Value);
    }

    [Fact]
    public void Until_the_consent_form_is_answered_requests_find_nothing()
    {
        using var game = new Play(new() { Prepare = () => Kits.Faults.RequiresConsent = true }).Wait(10);
        KestrelAdManager.ShowInterstitial("early");
        KestrelAdManager.ShowBannerCollab();
        AdManager.Instance.ShowAOA();
        Assert.Equal(RewardAdStatus.NoVideoNoInterstitialReward, AdManager.Instance.ShowAdsReward(null, "early"));
        Assert.Null(game.Wait(1).Ad);
        Assert.Equal(0, LoadingStartManager.Instance.imgLoading.FillAmount);

        // Only the answer lets start-up go on: after eleven seconds without it the loading bar
        // still stood at 0.
        Kits.Consent.AnswerForm();
        game.PassSplash();
        Assert.True(AdManager.Instance.IsReady());
    }

    [Theory]
    [InlineData("update failed", null)]
    [InlineData(null, "form failed")]
    public void Consent_errors_do_not_hold_up_the_ads(string? updateError, string? formError)
    {
        using var game = Play.FromMenu(() =>
            (Kits.Faults.ConsentUpdateError, Kits.Faults.ConsentFormError) = (updateError, formError));
        Assert.True(AdManager.Instance.IsReady());
    }

    /// <summary>
    /// The faults are named by text because attributes take only constants, and are set by
    /// reflection. The first two cost the remote values alone, the last two analytics as well.
    /// </summary>
    [Theory]
    [InlineData(nameof(Faults.IsOffline), true)]
    [InlineData(nameof(Faults.IsFetchThrottled), true)]
    [InlineData(nameof(Faults.LacksDependencies), false)]
    [InlineData(nameof(Faults.DependencyCheckThrows), false)]
    public void A_failed_start_leaves_the_defaults(string fault, bool hasAnalytics)
    {
        using var game = Play.FromMenu(() =>
        {
            Kits.RemoteConfig.Json = Values;
            typeof(Faults).GetProperty(fault)!.SetValue(Kits.Faults, true);
        });
        Analytics.LogEndGameWin(7);
        Analytics.LogFirstLogJoystick();

        // The JSON holds 45 under this key, so -1 proves that the values were not taken over.
        Assert.Equal(-1, TesselRemoteConfig.GetIntConfig("whole", -1));
        Assert.Equal(hasAnalytics, game.Events.Contains("level_win_007"));
        Assert.Equal(hasAnalytics ? 1 : 0, Prefs.GetInt("first_use_joystik"));
    }

    [Theory]
    [InlineData("whole", 45, 45, false)]
    [InlineData("quoted", 7, 7, false)]
    [InlineData("part", -1, 45.5f, false)]
    [InlineData("word", -1, -1, false)]
    [InlineData("yes", -1, -1, true)]
    [InlineData("no", 0, 0, false)]
    [InlineData("absent", -1, -1, true)]
    public void Getters_parse_or_fall_back(string key, int whole, float number, bool flag)
    {
        using var game = new Play(new() { Prepare = () => Kits.RemoteConfig.Json = Values });
        // The values arrive some frames after the launch; until then a getter returns its
        // fallback.
        Assert.Equal(-1, TesselRemoteConfig.GetIntConfig(key, -1));

        game.Frames(5);
        Assert.Equal(whole, TesselRemoteConfig.GetIntConfig(key, -1));
        Assert.Equal(number, TesselRemoteConfig.GetFloatConfig(key, -1));
        // The fallback is true for all keys but "yes", so "yes" has to get its true from the JSON.
        // "word" gives false although its fallback is true, while "absent" does fall back.
        Assert.Equal(flag, TesselRemoteConfig.GetBoolConfig(key, fallback: key != "yes"));
    }

    [Fact]
    public void A_point_is_not_read_as_thousands_where_the_decimal_mark_is_a_comma()
    {
        using var game = new Play(new() { Prepare = () => Kits.RemoteConfig.Json = Values }).Frames(5);
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        // Under this culture a parser that allows grouping would read 45.5 as 455. The getter has
        // to refuse the text and return the fallback of 60.
        float read = TesselRemoteConfig.GetFloatConfig("part", 60);
        // Restored before the assertion, so that a failed comparison does not leave the comma
        // culture behind.
        CultureInfo.CurrentCulture = before;
        Assert.Equal(60, read);
    }

    [Fact]
    public void The_threshold_report_waits_for_a_dollar_or_a_new_day()
    {
        using var game = Play.FromMenu();
        // 0.5 + 0.25 + 0.5 makes 1.25, which passes 1, is reported and clears the sum. The
        // remaining 0.125 waits, and with the 0.25 of the next day gives 0.375, reported although
        // it is below 1. These fractions are exact in binary, so the sums can be compared without
        // a tolerance.
        foreach (double revenue in new[] { 0.5, 0.25, 0.5, 0.125 })
            Earn(revenue);
        game.Skip(TimeSpan.FromHours(12));
        Earn(0.25);

        var sums = game.Reports.Where(entry => entry.Name == "ad_impression_threshold").Select(entry => entry.Values[4].Value);
        Assert.Equal([1.25, 0.375], sums);

        static void Earn(double revenue) =>
            AnalyticsRevenueAds.SendThreshold(new("ZZ", "", "", "", revenue, "banner"), AdFormat.banner);
    }
}
