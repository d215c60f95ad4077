/// <summary>The saved keys that several classes read and write directly.</summary>
public static class SaveKeys
{
    public const string IsFirst = "IsFirst";
    public const string PlayerName = "Player Name";
    public const string TutorialStep = "TutorialStep";
    public const string UnlockPvp = "Unlock PVP";
    public const string ShowRate = "showRate";
    public const string EnemyName = "Enemy Name";
}
