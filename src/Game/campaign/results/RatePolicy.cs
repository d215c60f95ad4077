/// <summary>When a result screen asks for a rating: once an install, from a level that a remote value sets.</summary>
internal static class RatePolicy
{
    private const int DefaultLevel = 4;
    private const float Delay = 0.5f;

    public static void AskOnce(UICanvas screen)
    {
        if (TakeTheChance(DefaultLevel))
            screen.StartRoutine(IEShowRateGame());
    }

    /// <summary>Whether the time has come, which it then never does again.</summary>
    public static bool TakeTheChance(int defaultLevel)
    {
        int level = TesselRemoteConfig.GetIntConfig("config_show_rate_game", defaultLevel);
        if (Prefs.GetInt(SaveKeys.ShowRate) != 0 || GameManager.Instance.DataLevel.DisplayLevel < level)
            return false;
        Prefs.SetInt(SaveKeys.ShowRate, 1);
        return true;
    }

    private static IEnumerator<Wait> IEShowRateGame()
    {
        yield return Yielders.Get(Delay);
        PopupRateGame.Instance.Show();
    }
}
