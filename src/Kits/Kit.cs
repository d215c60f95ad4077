namespace Pitch.Kits;

/// <summary>The outside services, as the game sees them. This is the one place that chooses who provides them.</summary>
public static class Kit
{
    public static IMediationKit Mediation => LocalKits.Current.Mediation;

    public static IMobileAdsKit MobileAds => LocalKits.Current.MobileAds;

    public static IConsentService Consent => LocalKits.Current.Consent;

    public static IAnalyticsService Analytics => LocalKits.Current.Analytics;

    public static IAttributionKit Attribution => LocalKits.Current.Reports;

    public static ICrashReports CrashReports => LocalKits.Current.Reports;

    public static IReportServer ReportServer => LocalKits.Current.Reports;

    public static IRemoteConfigService RemoteConfig => LocalKits.Current.RemoteConfig;

    public static INetwork Network => LocalKits.Current.Device;

    public static IReviewService Review => LocalKits.Current.Device;

    public static IStorePage StorePage => LocalKits.Current.Device;

    public static IVibrator Vibrator => LocalKits.Current.Device;
}
