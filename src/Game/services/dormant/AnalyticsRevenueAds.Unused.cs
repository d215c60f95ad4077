/*
 * Offers further ways to report ad revenue: a per-format running sum kept in Prefs, a post to the
 * report server, and an app-open report to the attribution kit. The sum goes out through
 * LogImpression, as single impressions do. The post needs Init to have run, since the two ids it
 * sends are filled there.
 */
using System.Globalization;

// The revenue reports that nothing sends.
public static partial class AnalyticsRevenueAds
{
    /// <summary>Sums a format's revenue, and reports the sum once it is large enough or old enough.</summary>
    public static void SendThreshold(ImpressionData data, AdFormat format)
    {
        string sumKey = $"revenueAd{format}";
        string stampKey = $"time_login_check_rev{format}";
        double sum = Prefs.GetFloat(sumKey) + data.Revenue;
        // Due when the stamp is unreadable, old enough, or the sum large enough. With the default
        // minimum of 1, a saved 0.7 plus 0.4 is due. Days count from the stamp's midnight: stamped
        // at 23:00, it is one day old by 00:30. A missing stamp counts as now, so its age is 0
        // days.
        bool isDue = Helper.ReadStamp(Prefs.GetString(stampKey, Helper.StampNow())) is not { } stamp
            || (Clock.Now - stamp.Date).Days >= TesselRemoteConfig.GetIntConfig("config_max_day_send_revenue", 1)
            || sum >= TesselRemoteConfig.GetFloatConfig("min_value_revenue", 1);
        Prefs.SetFloat(sumKey, isDue ? 0 : (float)sum);
        if (!isDue)
            return;
        // Only the revenue is replaced by the sum; network, unit and placement are those of the
        // impression that made it due.
        LogImpression("ad_impression_threshold", data with { Revenue = sum });
        Prefs.SetString(stampKey, Helper.StampNow());
    }

    public static void SendToServer(ImpressionData data) => Kit.ReportServer.Post(
        "/api/ad-revenue",
        [
            ("platform", 0),
            ("packagename", TesselConfig.package_name),
            ("ad_platform", Platform),
            ("ad_source", data.NetworkName),
            ("ad_unit_name", data.AdUnitIdentifier),
            ("ad_format", data.AdFormat),
            ("currency", Currency),
            ("value", data.Revenue.ToString(CultureInfo.InvariantCulture)),
            ("attribution_id", DeviceId.Value),
            ("analytics_id", InstanceId.Value),
        ],
        error => Log.Info(error == null ? "SendAnalystic Done" : "SendAnalystic ex" + error));

    public static void SendAppOpenRevenue(double revenue) =>
        Kit.Attribution.LogAdRevenue("appopenads", AdSource.MobileAds, revenue, Currency);
}
