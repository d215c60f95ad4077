namespace Pitch.Engine;

/// <summary>The engine's diagnostic log.</summary>
public static class Log
{
    private static readonly PerRun<bool> IsSilenced = new();

    public static bool IsOn
    {
        get => !IsSilenced.Value;
        set => IsSilenced.Value = !value;
    }

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>For lines written during play: while the log is off, the text is never built.</summary>
    public static void Info(ref LogLine line) => Write(LogLevel.Info, line.Finish());

    public static void Error(ref LogLine line) => Write(LogLevel.Error, line.Finish());

    private static void Write(LogLevel level, string line)
    {
        if (IsOn)
            Runtime.Options.OnLog?.Invoke(level, line);
    }
}
