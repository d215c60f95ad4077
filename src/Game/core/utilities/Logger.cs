/// <summary>The way to the crash reports. Plain errors and warnings are not reported.</summary>
public static class Logger
{
    public static void Log(string message) => Kit.CrashReports.Log(message);

    public static void LogError(Exception exception) => Kit.CrashReports.Record(exception);

    public static void LogError(string message) { }

    public static void LogWarning(string message) { }
}
