using System.Text;

namespace Pitch.Desktop;

/// <summary>Writes exceptions with their stacks to standard error and to a file.</summary>
public sealed class ErrorLog(string folder)
{
    // A fault in a per-frame hook comes sixty times a second, and must not fill the disk.
    private readonly HashSet<string> written = [];

    public void Write(Exception exception)
    {
        if (!written.Add($"{exception.GetType()} {exception.StackTrace}"))
            return;
        Console.Error.WriteLine(exception);
        try
        {
            using var log = SmallFile.OpenToAppend(Path.Combine(folder, "errors.log"));
            log?.Write(Encoding.UTF8.GetBytes($"{DateTimeOffset.Now:u} {exception}{Environment.NewLine}"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Standard error has it, and saving reports a folder that cannot be written.
        }
    }
}
