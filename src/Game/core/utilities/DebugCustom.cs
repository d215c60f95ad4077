/// <summary>Debugging lines, which a shipped game drops.</summary>
public static class DebugCustom
{
    public static void Log(params ReadOnlySpan<object?> values) { }

    public static void LogError(params ReadOnlySpan<object?> values) { }

    public static void LogColor(params ReadOnlySpan<object?> values) { }
}
