using static System.FormattableString;

/// <summary>The game's events and user properties. Until the analytics service has started they are dropped for good.</summary>
public static partial class Analytics
{
    private const string FirstFootstep = "first_use_joystik";

    private static bool IsReady => GameService.Instance.ServicesInitialized;

    public static void SetUserProperty(string key, string value)
    {
        if (IsReady)
            Kit.Analytics.SetUserProperty(key, value);
    }

    public static void LogTapToPlay() => Send("tap_to_play");

    public static void LogFirstLogJoystick() => SendOnce(FirstFootstep, flag: FirstFootstep);

    public static void LogEndGameWin(int lvl) => Send(Invariant($"level_win_{lvl:000}"), ("level", Invariant($"{lvl}")));

    public static void LogEndGameLose(int lvl) => Send(Invariant($"level_lose_{lvl:000}"));

    public static void LogEventByName(string name) => Send(name);

    public static void LogEventWatchVideo(string name) => Send("event_watch_video", ("watch_video", name));

    private static void Send(string name, params (string, object?)[] parameters)
    {
        if (IsReady)
            Kit.Analytics.LogEvent(name, parameters);
    }

    /// <summary>Sends an event once per installation, by a saved flag.</summary>
    private static void SendOnce(string name, string flag)
    {
        if (!IsReady || Prefs.GetInt(flag) != 0)
            return;
        Send(name);
        Prefs.SetInt(flag, 1);
    }
}
