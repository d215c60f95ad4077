using System.Text.Json;

// A saved copy of the remote values, which nothing writes and nothing asks for.
public static partial class TesselRemoteConfig
{
    private static readonly PerRun<Dictionary<string, string>> Cached = new(() => []);

    public static string GetCachedString(string key, string fallback) => Cached.Value.GetValueOrDefault(key) ?? fallback;

    public static int GetCachedInt(string key, int fallback) => ToInt(Cached.Value.GetValueOrDefault(key), fallback);

    public static float GetCachedFloat(string key, float fallback) => ToFloat(Cached.Value.GetValueOrDefault(key), fallback);

    public static bool GetCachedBool(string key, bool fallback) =>
        Cached.Value.ContainsKey(key) ? GetCachedInt(key, 0) == 1 : fallback;

    public static void LoadCache(Dictionary<string, string> values)
    {
        Cached.Value = values;
        DebugLog(string.Join(", ", values));
    }

    private static void ReadCache()
    {
        string saved = Prefs.GetString("CONFIG_CACHED");
        try
        {
            if (saved != "")
                Cached.Value = JsonSerializer.Deserialize<Dictionary<string, string>>(saved) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
        }
    }
}
