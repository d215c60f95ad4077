/*
 * Earns from one video and one interstitial, then reads the journal to check that both revenue
 * events carry the same placement, format and unit under their different key names. Attribution
 * gets events for the interstitial alone. ValueOf reads one key of an entry, and Paid builds
 * comparable lines from it.
 */
namespace Pitch.Tests;

public sealed class RevenueReportTests
{
    [Fact]
    public void Each_paid_impression_is_reported_by_its_format_and_an_interstitial_also_to_attribution()
    {
        using var game = Play.FromMenu();
        KestrelAdManager.ShowAdsReward(null, "video-test");
        game.WatchAd().Skip(TimeSpan.FromSeconds(31)).Frames(2);
        KestrelAdManager.ShowInterstitial("inter-test");
        game.Wait(1).Click(Vector2.Zero).Frames(2);

        Assert.Equal(
            ["video-test video_reward 9e07b1c4a5d3f268", "inter-test interstitial d41c7e09b3f25a86"],
            Paid("ad_impression_tessel", "ad_format", "ad_unit_name"));
        Assert.Equal(
            ["video-test video_reward 9e07b1c4a5d3f268", "inter-test interstitial d41c7e09b3f25a86"],
            Paid("ad_revenue", "ad_type", "ad_unit"));
        Assert.Equal(
            ["event_interstitial_ad_impression event_interstitial_ad_impression=event_interstitial_ad_impression",
                "event_interstitial_ad_clicked interstitial_ad_clicked=interstitial_ad_clicked"],
            game.Reports.Where(entry => entry.Service == "attribution" && entry.Name.StartsWith("event_"))
                .Select(entry => $"{entry.Name} {string.Join(",", entry.Values.Select(pair => $"{pair.Key}={pair.Value}"))}"));
        // A watched video counts 1, so the ordinary interstitial adds 1 as well.
        Assert.Equal(2, Prefs.GetInt("_FORCED_AD_WATCHED"));

        // Keeps the two placements used here, which leaves out impressions such as the launch
        // banner's.
        IEnumerable<string> Paid(string name, string format, string unit) => game.Reports
            .Where(entry => entry.Name == name && ValueOf(entry, "placement") is "video-test" or "inter-test")
            .Select(entry => $"{ValueOf(entry, "placement")} {ValueOf(entry, format)} {ValueOf(entry, unit)}");
    }

    /// <summary>
    /// Single throws when the key is missing or doubled, so a malformed report fails the test.
    /// </summary>
    private static object? ValueOf(JournalEntry entry, string key) => entry.Values.Single(pair => pair.Key == key).Value;
}
