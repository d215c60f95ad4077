/*
 * Turns each report into a journal entry whose service name tells the sources apart. Only the
 * server's post gives an answer, through the main thread's queue.
 */
namespace Pitch.Kits;

/// <summary>Stands in for the attribution kit, the crash-report service and the maker's server.</summary>
public sealed class LocalReports(Journal journal, Faults faults) : IAttributionKit, ICrashReports, IReportServer
{
    public string DeviceId => "local-device";

    public void SendEvent(string name, params (string Key, object? Value)[] values) => journal.Write("attribution", name, values);

    /// <summary>
    /// The extras follow the four fixed values. The journal writes revenue as a number and the
    /// source by its name, such as "Mediation".
    /// </summary>
    public void LogAdRevenue(string network, AdSource via, double revenue, string currency, params (string, object?)[] extras) =>
        SendEvent("ad_revenue", [("network", network), ("via", via), ("revenue", revenue), ("currency", currency), .. extras]);

    public void Log(string message) => journal.Write("crash_reports", "log", ("message", message));

    public void Record(Exception exception) => journal.Write("crash_reports", "exception", ("text", exception));

    public void Post(string path, (string Key, object? Value)[] form, Action<string?> answered)
    {
        // While offline the form is dropped, not kept for later.
        if (!faults.IsOffline)
            journal.Write("server", path, form);
        MainThread.Post(() => answered(faults.IsOffline ? "No network" : null));
    }
}
