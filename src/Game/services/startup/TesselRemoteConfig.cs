/*
 * Reads typed settings from the remote configuration service. Init registers the defaults once per
 * run and FetchData asks for fresh values; both answer later, through callbacks. Every live getter
 * goes through TextOf, which gives null until the defaults are accepted, so early callers get
 * their own fallback. After a successful fetch the values are activated.
 */
using System.Globalization;

/// <summary>The remote values. A getter answers its caller's default for a value that is not there or does not parse.</summary>
public static partial class TesselRemoteConfig
{
    private static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(3);
    private static readonly PerRun<bool> isInit = new();
    private static readonly PerRun<bool> AreDefaultsAccepted = new();

    public static bool InitSuccess => AreDefaultsAccepted.Value;

    public static void Init()
    {
        if (isInit.Value)
            return;
        // Set before the request, so a second Init does nothing even while the first is still
        // waiting for its callback.
        isInit.Value = true;
        // The defaults are empty: the fallback that each caller passes to a getter takes their
        // place.
        Kit.RemoteConfig.SetDefaults(new Dictionary<string, string>(), () =>
        {
            DebugLog("RemoteConfig configured and ready!");
            AreDefaultsAccepted.Value = true;
        });
        ReadCache();
    }

    public static void FetchData()
    {
        DebugLog("Fetching data...");
        Kit.RemoteConfig.Fetch(CacheExpiry, OnFetched);
    }

    public static int GetIntConfig(string key, int fallback) => ToInt(TextOf(key), fallback);

    public static float GetFloatConfig(string key, float fallback) => ToFloat(TextOf(key), fallback);

    /// <summary>
    /// GetBoolean is asked only once a text exists, since a plain bool could not tell a missing
    /// value from false.
    /// </summary>
    public static bool GetBoolConfig(string key, bool fallback) =>
        TextOf(key) == null ? fallback : Kit.RemoteConfig.GetBoolean(key);

    public static string GetStringConfig(string key, string fallback) => TextOf(key) ?? fallback;

    /// <summary>
    /// The one gate for the live getters: before InitSuccess the service is not asked at all.
    /// </summary>
    private static string? TextOf(string key) => InitSuccess ? Kit.RemoteConfig.GetText(key) : null;

    /// <summary>
    /// Null, "4.5" and numbers beyond the int range do not parse and give the fallback; "45" gives
    /// 45.
    /// </summary>
    private static int ToInt(string? text, int fallback) => int.TryParse(text, out int value) ? value : fallback;

    // Group separators are refused: where the decimal mark is a comma, "45.5" would otherwise read as 455.
    private static float ToFloat(string? text, float fallback) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out float value) && float.IsFinite(value)
            ? value
            : fallback;

    private static void OnFetched(TaskStatus outcome)
    {
        // The task's outcome is only logged. What happens next depends on the service's own fetch
        // status below.
        DebugLog(outcome switch
        {
            TaskStatus.Canceled => "Fetch canceled.",
            TaskStatus.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        var service = Kit.RemoteConfig;
        switch (service.LastFetchStatus)
        {
            case FetchStatus.Success:
                // The only branch that activates anything; the others log and leave the values in
                // use as they are.
                service.Activate(() => DebugLog($"Remote data loaded and ready (last fetch time {service.FetchTime})."));
                break;
            case FetchStatus.Throttled:
                DebugLog($"Fetch throttled until {service.ThrottledUntil}");
                break;
            case FetchStatus.Failure:
                DebugLog("Fetch failed for unknown reason");
                break;
            default:
                DebugLog("Latest Fetch call still pending.");
                break;
        }
    }

    private static void DebugLog(string line) => Log.Info(line);
}
