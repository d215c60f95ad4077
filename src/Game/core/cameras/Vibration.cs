/// <summary>The device's vibrator, behind the player's switch.</summary>
public static class Vibration
{
    public static void Vibrate()
    {
        const long DefaultMilliseconds = 250;
        // Goes through the overload below, which is where the player's switch is checked.
        Vibrate(DefaultMilliseconds);
    }

    public static void Vibrate(long milliseconds)
    {
        if (PlayerDataManager.GetVibrateSetting())
            Kit.Vibrator.Vibrate(milliseconds);
    }

    public static void Vibrate(long[] pattern, int repeat)
    {
        if (PlayerDataManager.GetVibrateSetting())
            Kit.Vibrator.Vibrate(pattern, repeat);
    }

    /// <summary>
    /// Does not ask the switch, so a pattern begun before the player turned vibration off can still
    /// be stopped.
    /// </summary>
    public static void Cancel() => Kit.Vibrator.Cancel();

    public static bool HasVibrator() => true;
}
