// The events that nothing raises.
public static partial class Analytics
{
    private const string FirstKeyFlag = "collect_key_the_first";

    public static void LogCollectCoinLevel1(int coin) => Send("collect_coin_lvl_1", ("coin", coin));

    public static void LogTimeWinLevel1(int time) => Send("time_win_level_1", ("time", time));

    public static void LogTimeLoseLevel1(int time) => Send("time_lose_level_1", ("time", time));

    /// <summary>
    /// The level is part of the event name but not of the flag. A first key in level 3 sends
    /// collect_key_first_lvl_3; another in level 5 then finds the flag set and sends nothing.
    /// </summary>
    public static void LogCollectFirstKey(int lvl) => SendOnce($"collect_key_first_lvl_{lvl}", FirstKeyFlag);

    public static void LogCollectSecondKey(int lvl) =>
        SendAfterFirstKey($"collect_key_second_lvl_{lvl}", "collect_key_the_second");

    public static void LogCollectFirstRainbow(int lvl) => SendOnce($"collect_rain_bow_first_lvl_{lvl}", FirstKeyFlag);

    public static void LogCollectSecondRainbow(int lvl) =>
        SendAfterFirstKey($"collect_rain_bow_second_lvl_{lvl}", "collect_rain_bow_the_second");

    public static void LogPvpStart(int lvl) => SendOfMatch("level_pvp_start", lvl);

    public static void LogPvpPlayed(int lvl) => SendOfMatch("level_pvp_played", lvl);

    public static void LogPvpWin(int lvl) => SendOfMatch("level_pvp_win", lvl);

    /// <summary>
    /// Sends nothing until the first-key flag is saved. SendOnce saves it only after the analytics
    /// service has started, so a first key taken before that does not open the way for a second.
    /// </summary>
    private static void SendAfterFirstKey(string name, string flag)
    {
        if (Prefs.GetInt(FirstKeyFlag) != 0)
            SendOnce(name, flag);
    }

    private static void SendOfMatch(string name, int lvl)
    {
        if (IsReady)
            Log.Info($"Level win ----- {lvl}");
        // Send tests IsReady again by itself; the check above covers only the log line.
        Send(name);
    }
}
