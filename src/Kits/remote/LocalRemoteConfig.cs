/*
 * Answers lookups from the activated values first and the defaults second. A fetch only fills a
 * waiting set, which lookups ignore until it is activated, so callers fetch, wait for the answer,
 * then activate. Answers to callers are posted to the main thread.
 */
using System.Text.Json;

namespace Pitch.Kits;

/// <summary>Stands in for the remote-configuration service: a fetch reads an optional file of keys and values.</summary>
public sealed class LocalRemoteConfig(string? folder, Faults faults) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private static readonly string[] TrueTexts = ["1", "true", "t", "yes", "y", "on"];

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    /// <summary>When set, this is served instead of the file.</summary>
    public string? Json { get; set; }

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime FetchTime { get; private set; }

    public DateTime ThrottledUntil { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action accepted)
    {
        this.defaults = defaults;
        MainThread.Post(accepted);
    }

    public void Fetch(TimeSpan cacheExpiry, Action<TaskStatus> finished) => MainThread.Post(() =>
    {
        // Being offline wins over throttling, and the source is read only when neither fault is
        // set.
        LastFetchStatus = faults.IsOffline ? FetchStatus.Failure : faults.IsFetchThrottled ? FetchStatus.Throttled : Read();
        if (LastFetchStatus == FetchStatus.Throttled)
            ThrottledUntil = Clock.Now + cacheExpiry;
        finished(LastFetchStatus == FetchStatus.Success ? TaskStatus.RanToCompletion : TaskStatus.Faulted);
    });

    public void Activate(Action activated)
    {
        // A later fetch replaces the fetched dictionary and does not alter it, so these values
        // stay in force until the next activation.
        active = fetched;
        MainThread.Post(activated);
    }

    /// <summary>
    /// Only a missing key falls through to the defaults; an activated empty text hides the default.
    /// </summary>
    public string? GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    /// <summary>
    /// A key held nowhere gives null, which matches no text and so reads as false.
    /// </summary>
    public bool GetBoolean(string key) => TrueTexts.Contains(GetText(key), StringComparer.OrdinalIgnoreCase);

    private FetchStatus Read()
    {
        string? path = folder == null ? null : Path.Combine(folder, FileName);
        try
        {
            // With neither text nor file, the fetch succeeds with no values. If parsing throws,
            // the assignment is skipped, and the earlier values and fetch time remain.
            fetched = Parse(Json ?? (File.Exists(path) ? SmallFile.ReadAllText(path) : "{}"));
            FetchTime = Clock.Now;
            return FetchStatus.Success;
        }
        catch (Exception failure)
            when (failure is InvalidDataException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{FileName} is ignored: {failure.Message.ReplaceLineEndings(" ")}");
            return FetchStatus.Failure;
        }
    }

    private static Dictionary<string, string> Parse(string json)
    {
        Dictionary<string, string> values = [];
        using var document = Pitch.Engine.Json.Parse(json);
        foreach (var field in document.RootElement.EnumerateObject())
        {
            // Everything becomes text: true turns into "True", which still reads as true because
            // case is ignored, and 1.50 stays "1.50". A repeated name keeps its last value.
            values[field.Name] = field.Value.ValueKind switch
            {
                JsonValueKind.True => bool.TrueString,
                JsonValueKind.False => bool.FalseString,
                JsonValueKind.Null => "",
                JsonValueKind.String => field.Value.GetText(),
                _ => field.Value.GetRawText(),
            };
        }
        return values;
    }
}
