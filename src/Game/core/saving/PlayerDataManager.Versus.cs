// The record of versus matches, and the opponent of the current one.
public sealed partial class PlayerDataManager
{
    private const string VersusNoticeSeenKey = "IS_AVAILABLE_NOTI_PVP_";
    private const string FirstTimePvpKey = "FIRST_TIME_PVP";
    private const string MatchesKey = "NUMBER_OF_PLAY_PVP";
    private const string WinsKey = "NUMBER_OF_PVP_WIN";
    private const string EnemyHairKey = "_CURRENT_ENEMY_SKIN_INDEX_" + nameof(TypeEquipment.Hair);
    /// <summary>
    /// The enum name is built into this key and the one above at compile time, so renaming
    /// TypeEquipment.Hair would change both keys and lose the saved opponent's looks.
    /// </summary>
    private const string EnemyHairColorKey = "_CURRENT_ENEMY_COLOR_INDEX_" + nameof(TypeEquipment.Hair);
    private const string EnemyNameKey = "_ENEMY_NAME_";
    /// <summary>
    /// Limits for the two counters, applied by Increase after the addition. Reaching one holds the
    /// count there and does not reset it.
    /// </summary>
    private const int MostMatches = 1_000_000;
    private const int MostWins = 1_000_000_000;

    /// <summary>
    /// The entry records that the notice was seen, which is the reverse of what is asked here,
    /// hence the negation in both the getter and the setter. Passing false to the setter stores 1.
    /// </summary>
    public static bool IsVersusNotiAvailable() => !IsSet(VersusNoticeSeenKey);

    public static void SetIsVersusNotiAvailable(bool isAvailable) => SetFlag(VersusNoticeSeenKey, !isAvailable);

    /// <summary>
    /// True until SetFirstTimePvp is called, which ends the first time and does not begin it.
    /// </summary>
    public static bool GetFirstTimePvp() => !IsSet(FirstTimePvpKey);

    public static void SetFirstTimePvp() => Prefs.SetInt(FirstTimePvpKey, 1);

    public static int GetNumberOfPlayPvp() => Prefs.GetInt(MatchesKey);

    /// <summary>Adds to the count.</summary>
    public static void SetNumberOfPlayPvp(int amount) => Increase(MatchesKey, amount, MostMatches);

    public static int GetNumberOfWinPvp() => Prefs.GetInt(WinsKey);

    /// <summary>
    /// The amount is left at its default of 1 and only the limit is named, so a win moves the count
    /// by one up to MostWins.
    /// </summary>
    public static void IncreaseNumberOfWinPvp() => Increase(WinsKey, limit: MostWins);

    public static int GetPvpEnemyHairIndex() => Prefs.GetInt(EnemyHairKey);

    public static void SetPvpEnemyHairIndex(int index) => Prefs.SetInt(EnemyHairKey, index);

    public static int GetPvpEnemyHairColorIndex() => Prefs.GetInt(EnemyHairColorKey);

    public static void SetPvpEnemyHairColorIndex(int index) => Prefs.SetInt(EnemyHairColorKey, index);

    public static string GetPvpEnemyName() => Prefs.GetString(EnemyNameKey);

    public static void SetPvpEnemyName(string name) => Prefs.SetString(EnemyNameKey, name);
}
