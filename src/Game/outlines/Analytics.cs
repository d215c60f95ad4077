// OUTLINE
public static class Analytics
{
    public static void LogTapToPlay() { }
    public static void LogEventByName(string name) { }
    public static void LogEndGameWin(int level) { }
}
