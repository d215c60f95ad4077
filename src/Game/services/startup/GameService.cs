/*
 * Brings up the services in steps: OnStart asks for a dependency check, a routine polls its answer
 * frame by frame, and StartServices then sets them up on the routine's side. ServicesInitialized
 * is the switch that Analytics reads before it sends anything. A failure is logged and leaves that
 * switch off, and the game runs on without analytics events.
 */
using System.Globalization;

/// <summary>Starts the analytics and remote-configuration services. Nothing waits for it.</summary>
[Singleton("GameService", true)]
public sealed class GameService : Singleton<GameService>
{
    private static readonly TimeSpan VisitTimeout = TimeSpan.FromMinutes(30);

    // The dependency check may answer on any thread, so this is all that it touches.
    private volatile Readiness readiness;

    private enum Readiness
    {
        Verifying,
        Done,
        Error,
    }

    public bool ServicesInitialized { get; private set; }

    /// <summary>
    /// A hidden app gets a time scale of 0, a shown one 1.
    /// </summary>
    public void OnAppShown(bool isShown) => Clock.TimeScale = isShown ? 1 : 0;

    protected override void OnStart()
    {
        // The lookup is what keeps this copy when the start-up scene goes.
        if (Instance != this)
            return;
        try
        {
            Kit.Analytics.CheckDependencies(areAvailable => readiness = areAvailable ? Readiness.Done : Readiness.Error);
        }
        catch (Exception exception)
        {
            readiness = Readiness.Error;
            Log.Error(exception.ToString());
        }
        // Started even after a failed check: the routine then sees Error at once and logs it.
        StartRoutine(StartWhenVerified());
    }

    private IEnumerator<Wait> StartWhenVerified()
    {
        // There is no time limit. If the check never answers, the routine keeps waiting and the
        // services stay off.
        while (readiness == Readiness.Verifying)
            yield return Wait.NextFrame;
        if (readiness == Readiness.Done)
            StartServices();
        else
            Log.Error("The analytics service's dependencies are not available");
    }

    private void StartServices()
    {
        // Must come before the calls below, because Analytics.SetUserProperty drops its value
        // while this is false.
        ServicesInitialized = true;
        try
        {
            TesselRemoteConfig.Init();
            TesselRemoteConfig.FetchData();
            Kit.Analytics.IsCollectionEnabled = true;
            // The day's number within the year, from 1 to 366: 1 February gives "32".
            Analytics.SetUserProperty("last_login", Clock.Now.DayOfYear.ToString(CultureInfo.InvariantCulture));
            Analytics.SetUserProperty("app_version", TesselConfig.versionCode.ToString(CultureInfo.InvariantCulture));
            Kit.Analytics.InactivityTimeout = VisitTimeout;
            AnalyticsRevenueAds.Init();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            // Closes the switch again, so that Analytics sends nothing through a half-started
            // service. Steps that already ran are not undone.
            ServicesInitialized = false;
        }
    }
}
