namespace Pitch.Kits;

/// <summary>The remote-configuration service. Fetched values apply once activated; answers come on the main thread.</summary>
public interface IRemoteConfigService
{
    FetchStatus LastFetchStatus { get; }
    DateTime FetchTime { get; }
    DateTime ThrottledUntil { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action accepted);
    void Fetch(TimeSpan cacheExpiry, Action<TaskStatus> finished);
    void Activate(Action activated);

    /// <summary>The value's text, or null when the service does not hold the key.</summary>
    string? GetText(string key);

    bool GetBoolean(string key);
}
