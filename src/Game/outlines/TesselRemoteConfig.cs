// OUTLINE
public static class TesselRemoteConfig
{
    /// <summary>
    /// Returns the fallback whatever the key, so the caller's default decides the setting.
    /// </summary>
    public static int GetIntConfig(string key, int fallback) => fallback;
    public static bool GetBoolConfig(string key, bool fallback) => fallback;
}
