/*
 * Takes messages and exceptions without giving the caller any answer.
 */
namespace Pitch.Kits;

/// <summary>The crash-report service.</summary>
public interface ICrashReports
{
    void Log(string message);
    void Record(Exception exception);
}
