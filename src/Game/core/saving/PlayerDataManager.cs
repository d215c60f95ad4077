/// <summary>The facade over the preference store, and the holder of the assets that many screens read.</summary>
public sealed partial class PlayerDataManager : Component
{
    private const string FirstTimeOpenAppKey = "FIRST_TIME_OPEN_APP";
    private const string NumberPlayKey = "NumberPlay";
    private const string MainMenuSeenKey = "MainMenuSeen";

    /// <summary>
    /// Holds the component that was created last in the current run. The static members that need
    /// assets reach them through it.
    /// </summary>
    private static readonly PerRun<PlayerDataManager> Current = new();

    public required DataTexture DataTexture;
    public required DataTextureSkin DataTextureSkin;
    public required DataShopSkin dataShopSkin;
    public required DataRewardEndGame DataRewardEndGame;
    public required DataLuckyWheel DataLuckyWheel;
    /// <summary>
    /// Raised by Profile after a balance has been saved, so listeners such as UiTop can read the
    /// new amount from here. It is null while nobody listens, and those who subscribe must also
    /// unsubscribe when they are destroyed.
    /// </summary>
    public Action<TypeItem>? actionUITop;

    public static PlayerDataManager Instance => Current.Value;

    /// <summary>
    /// When the saved text yields no level data, a new set is built from the given constraint. That
    /// new set is not saved here; it reaches the store only through SetDataLevel.
    /// </summary>
    public static IDataLevel GetDataLevel(LevelConstraint levelConstraint) =>
        KestrelDataLevel.FromJson(Prefs.GetString(Helper.DataLevel)) ?? new KestrelDataLevel(levelConstraint);

    public static void SetDataLevel(IDataLevel dataLevel) => Prefs.SetString(Helper.DataLevel, dataLevel.ToJson());

    public static bool IsFirstTimeOpenApp() => !IsSet(FirstTimeOpenAppKey);

    public static void SetFirstTimeOpenApp() => Prefs.SetInt(FirstTimeOpenAppKey, 1);

    public static int GetGold() => Prefs.GetInt(Helper.GOLD);

    /// <summary>
    /// Writes the balance and tells nobody. Profile.AddGold is the way that also updates the
    /// counters on screen.
    /// </summary>
    public static void SetGold(int gold) => Prefs.SetInt(Helper.GOLD, gold);

    public static int GetKey() => Prefs.GetInt(Helper.KEY);

    public static void SetKey(int keys) => Prefs.SetInt(Helper.KEY, keys);

    /// <summary>
    /// The three switches read as on until the player turns them off, because IsSwitchedOn falls
    /// back to 1.
    /// </summary>
    public static bool GetSoundSetting() => IsSwitchedOn(Helper.SoundSetting);

    public static void SetSoundSetting(bool isOn) => SetFlag(Helper.SoundSetting, isOn);

    public static bool GetMusicSetting() => IsSwitchedOn(Helper.MusicSetting);

    public static void SetMusicSetting(bool isOn) => SetFlag(Helper.MusicSetting, isOn);

    public static bool GetVibrateSetting() => IsSwitchedOn(Helper.VibrateSetting);

    public static void SetVibrateSetting(bool isOn) => SetFlag(Helper.VibrateSetting, isOn);

    public static bool HasSeenMainMenu() => IsSet(MainMenuSeenKey);

    public static void SetSeenMainMenu() => Prefs.SetInt(MainMenuSeenKey, 1);

    public static int GetNumberPlay() => Prefs.GetInt(NumberPlayKey);

    public static void SetNumberPlay(int number) => Prefs.SetInt(NumberPlayKey, number);

    /// <summary>
    /// Instance refers to this component from here on, so code that reads the assets must run after
    /// its creation.
    /// </summary>
    protected override void OnCreate() => Current.Value = this;

    private static bool IsSet(string key) => Prefs.GetInt(key) != 0;

    /// <summary>
    /// Only 1 means on, and a missing entry counts as 1. IsSet differs in both ways: it supplies no
    /// such default and accepts any value but 0.
    /// </summary>
    private static bool IsSwitchedOn(string key) => Prefs.GetInt(key, 1) == 1;

    private static void SetFlag(string key, bool isOn) => Prefs.SetInt(key, isOn ? 1 : 0);

    /// <summary>
    /// The sum is first kept from overflowing and then cut to the limit: 999,998 matches plus 5
    /// with a limit of 1,000,000 gives 1,000,000. A stored value already above the limit is brought
    /// down to it by the next increase.
    /// </summary>
    private static void Increase(string key, int amount = 1, int limit = int.MaxValue) =>
        Prefs.SetInt(key, Math.Min(Helper.AddWithoutOverflow(Prefs.GetInt(key), amount), limit));

    // Some cultures write a minus sign of their own, and a key must be the same under all of them.
    private static string Numbered(string prefix, int number) => FormattableString.Invariant($"{prefix}{number}");
}
