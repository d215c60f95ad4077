/*
 * Writes events and user properties to the journal during the call, while the dependency check and
 * the instance id answer through the main thread's queue.
 */
namespace Pitch.Kits;

/// <summary>Stands in for the analytics service.</summary>
public sealed class LocalAnalytics(Journal journal, Faults faults) : IAnalyticsService
{
    public bool IsCollectionEnabled { get; set; }

    public TimeSpan InactivityTimeout { get; set; }

    public void CheckDependencies(Action<bool> answered)
    {
        // This fault reaches the caller as an exception and answered is never called, whereas
        // lacking dependencies answers false.
        if (faults.DependencyCheckThrows)
            throw new InvalidOperationException("The dependency check could not start.");
        MainThread.Post(() => answered(!faults.LacksDependencies));
    }

    public void FetchInstanceId(Action<string> answered) => MainThread.Post(() => answered("local-instance"));

    public void LogEvent(string name, params (string Key, object? Value)[] parameters) =>
        journal.Write("analytics", name, parameters);

    public void SetUserProperty(string name, string value) => journal.Write("user_property", name, ("value", value));
}
