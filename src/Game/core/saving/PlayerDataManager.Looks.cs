// What the player owns and wears, and the house.
public sealed partial class PlayerDataManager
{
    private const string EquipColorPrefix = "Data_Equip_Color";
    private const string ViewShopKey = "_IS_USER_VIEW_SHOP";
    private const string TapToHouseKey = "TapToHouse";
    private const string HouseVideosKey = "VideoToGetCoinHouse";

    /// <summary>
    /// Each skin has its own entry, keyed by the prefix, the name of the enum member and the id.
    /// Renaming a member of TypeEquipment would therefore cut the player off from what was saved
    /// under the old name.
    /// </summary>
    public static bool GetUnlockSkin(TypeEquipment type, int id) => IsSet(Numbered(Helper.DataTypeSkin + type, id));

    /// <summary>Unlocking always equips.</summary>
    public static void SetUnlockSkin(TypeEquipment type, int id)
    {
        // The unlock is stored before the skin is put on, so the equipped id refers to a skin that
        // already counts as unlocked.
        Prefs.SetInt(Numbered(Helper.DataTypeSkin + type, id), 1);
        SetIdEquipSkin(type, id);
    }

    /// <summary>Unlocked, or an entry of the catalogue that offers no route and so is owned from the start.</summary>
    public static bool IsOwned(TypeEquipment type, int id) =>
        GetUnlockSkin(type, id)
        || (Instance.dataShopSkin.dataShop.TryGetValue(type, out var entries)
            && entries.Exists(entry => entry.idSkin == id && entry.typeUnlock == TypeUnlockSkin.NONE));

    /// <summary>
    /// Gives -1 while nothing has been stored for this type, which keeps "no choice yet" apart from
    /// a skin whose id is 0.
    /// </summary>
    public static int GetIdEquipSkin(TypeEquipment type) => Prefs.GetInt(Helper.DataEquipSkin + type, -1);

    public static void SetIdEquipSkin(TypeEquipment type, int id) => Prefs.SetInt(Helper.DataEquipSkin + type, id);

    public static int GetNumberWatchVideoSkin(TypeEquipment type, int id) =>
        Prefs.GetInt(Numbered(Helper.DataNumberWatchVideo + type, id));

    /// <summary>
    /// Stores the total as given. A caller that counts one more video has to read the old number
    /// first and add to it.
    /// </summary>
    public static void SetNumberWatchVideoSkin(TypeEquipment type, int id, int number) =>
        Prefs.SetInt(Numbered(Helper.DataNumberWatchVideo + type, id), number);

    public static int GetIdEquipColor(TypeEquipment type) => Prefs.GetInt(EquipColorPrefix + type);

    public static void SetIdEquipColor(TypeEquipment type, int id) => Prefs.SetInt(EquipColorPrefix + type, id);

    public static bool IsViewShop() => IsSet(ViewShopKey);

    public static void SetIsViewShop() => Prefs.SetInt(ViewShopKey, 1);

    /// <summary>
    /// A negative stored value reads as 0, so callers can rely on a count of zero or more.
    /// </summary>
    public static int GetStarObjectHouse(TypeObjectHouse type) => Math.Max(Prefs.GetInt(Helper.DATAOBJECTHOUSE + type), 0);

    /// <summary>
    /// Adds one star and takes no amount. It starts from the clamped reading, so a stored -3
    /// becomes 1 and not -2, and a full count stays at the top instead of wrapping round.
    /// </summary>
    public static void SetStarObjectHouse(TypeObjectHouse type) =>
        Prefs.SetInt(Helper.DATAOBJECTHOUSE + type, Helper.AddWithoutOverflow(GetStarObjectHouse(type), 1));

    public static int GetFirstTapToHouse() => Prefs.GetInt(TapToHouseKey);

    /// <summary>
    /// Adds one at each call, so the entry is a running count and not a flag.
    /// </summary>
    public static void SetFirstTapToHouse() => Increase(TapToHouseKey);

    public static int GetNumberWatchVideoShopHouse() => Prefs.GetInt(HouseVideosKey);

    public static void SetNumberWatchVideoShopHouse() => Increase(HouseVideosKey);
}
