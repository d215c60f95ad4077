/*
 * Keeps a second set of remote values as texts, apart from the live service. Init calls ReadCache,
 * which fills the set from one saved JSON text; LoadCache replaces it with a given dictionary. The
 * number getters parse with the same ToInt and ToFloat as the live ones.
 */
using System.Text.Json;

// A saved copy of the remote values, which nothing writes and nothing asks for.
public static partial class TesselRemoteConfig
{
    private static readonly PerRun<Dictionary<string, string>> Cached = new(() => []);

    public static string GetCachedString(string key, string fallback) => Cached.Value.GetValueOrDefault(key) ?? fallback;

    public static int GetCachedInt(string key, int fallback) => ToInt(Cached.Value.GetValueOrDefault(key), fallback);

    public static float GetCachedFloat(string key, float fallback) => ToFloat(Cached.Value.GetValueOrDefault(key), fallback);

    /// <summary>
    /// The fallback serves only an absent key. A present value is true when it parses to 1; "0",
    /// "true" and null all give false.
    /// </summary>
    public static bool GetCachedBool(string key, bool fallback) =>
        Cached.Value.ContainsKey(key) ? GetCachedInt(key, 0) == 1 : fallback;

    public static void LoadCache(Dictionary<string, string> values)
    {
        // The caller's dictionary itself is kept, not a copy, so later changes to it show in the
        // getters.
        Cached.Value = values;
        DebugLog(string.Join(", ", values));
    }

    private static void ReadCache()
    {
        string saved = Prefs.GetString("CONFIG_CACHED");
        try
        {
            if (saved == "")
                return;
            using var texts = Json.Parse(saved);
            // ReadTexts finishes before the assignment, so a refused field leaves the former set
            // whole. A JSON null also changes nothing.
            if (texts.RootElement.ValueKind != JsonValueKind.Null)
                Cached.Value = ReadTexts(texts.RootElement);
        }
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException)
        {
            Log.Error(exception.Message);
        }
    }

    /// <summary>An object whose every value is a text or null. Anything else is refused.</summary>
    private static Dictionary<string, string> ReadTexts(JsonElement saved)
    {
        var texts = new Dictionary<string, string>();
        // If a name occurs twice, the later value wins.
        foreach (var field in saved.EnumerateObject())
            texts[field.Name] = field.Value.ValueKind == JsonValueKind.Null ? null! : field.Value.GetText();
        return texts;
    }
}
