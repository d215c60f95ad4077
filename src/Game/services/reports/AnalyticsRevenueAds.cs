/// <summary>Reports each paid impression to the analytics service and the attribution kit, started or not.</summary>
public static partial class AnalyticsRevenueAds
{
    private const string Currency = "USD";
    private const string Platform = "mediation";

    /// <summary>
    /// Both ids are null until Init runs, and only SendToServer reads them.
    /// </summary>
    private static readonly PerRun<string?> DeviceId = new();
    private static readonly PerRun<string?> InstanceId = new();

    public static void Init()
    {
        DeviceId.Value = Kit.Attribution.DeviceId;
        // The instance id arrives through a callback, so it may still be null for a while after
        // Init returns.
        Kit.Analytics.FetchInstanceId(id => InstanceId.Value = id);
    }

    /// <summary>
    /// One impression goes out twice: as an analytics event and as revenue for the attribution kit.
    /// </summary>
    public static void SendEvent(ImpressionData data)
    {
        LogImpression("ad_impression_tessel", data);
        Kit.Attribution.LogAdRevenue(
            data.NetworkName,
            AdSource.Mediation,
            data.Revenue,
            Currency,
            ("country", data.CountryCode),
            ("ad_unit", data.AdUnitIdentifier),
            ("ad_type", data.AdFormat),
            ("placement", data.Placement));
    }

    /// <summary>
    /// SendThreshold shares this with SendEvent, so both events carry the same parameters. It calls
    /// the kit directly and not through Analytics.Send, which would drop events before the service
    /// starts.
    /// </summary>
    private static void LogImpression(string name, ImpressionData data) => Kit.Analytics.LogEvent(
        name,
        ("ad_platform", Platform),
        ("ad_source", data.NetworkName),
        ("ad_unit_name", data.AdUnitIdentifier),
        ("currency", Currency),
        ("value", data.Revenue),
        ("placement", data.Placement),
        ("country_code", data.CountryCode),
        ("ad_format", data.AdFormat));
}
