namespace Pitch.Kits;

/// <summary>The stand-ins of one run. None opens a connection; their files lie beside the preferences.</summary>
public sealed class LocalKits
{
    private static readonly PerRun<LocalKits> OfThisRun = new(() => new LocalKits(Prefs.Store.Folder));

    private LocalKits(string? folder)
    {
        Journal = new Journal(folder);
        Stage = new AdStage(Faults);
        Mediation = new LocalMediation(Stage);
        MobileAds = new LocalMobileAds(Stage);
        Consent = new LocalConsent(Faults);
        Analytics = new LocalAnalytics(Journal, Faults);
        Reports = new LocalReports(Journal, Faults);
        RemoteConfig = new LocalRemoteConfig(folder, Faults);
        Device = new LocalDevice(Faults);
    }

    public static LocalKits Current => OfThisRun.Value;

    public Faults Faults { get; } = new();

    public Journal Journal { get; }

    public AdStage Stage { get; }

    public LocalMediation Mediation { get; }

    public LocalMobileAds MobileAds { get; }

    public LocalConsent Consent { get; }

    public LocalAnalytics Analytics { get; }

    public LocalReports Reports { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalDevice Device { get; }
}
