namespace Pitch.Kits;

/// <summary>The analytics service.</summary>
public interface IAnalyticsService
{
    bool IsCollectionEnabled { get; set; }

    /// <summary>The idle time after which a new visit is counted.</summary>
    TimeSpan InactivityTimeout { get; set; }

    /// <summary>Answers whether the service can run; the answer may come on any thread.</summary>
    void CheckDependencies(Action<bool> answered);

    void FetchInstanceId(Action<string> answered);
    void LogEvent(string name, params (string Key, object? Value)[] parameters);
    void SetUserProperty(string name, string value);
}
