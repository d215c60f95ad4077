using System.Globalization;

/// <summary>Saved keys and ad placements by name, time texts, the new-day test and the opponents' tags.</summary>
public static class Helper
{
    public const string DataLevel = "DataLevel";
    public const string DataTypeSkin = "DataTypeSkin";
    public const string DataEquipSkin = "DataEquipSkin";
    public const string DataNumberWatchVideo = "DataNumberWatchVideo";
    public const string GOLD = "GOLD";
    public const string KEY = "KEY";
    public const string CurrentRewardEndGame = "CurrentRewardEndGame";
    public const string ProcessReceiveEndGame = "ProcessReceiveEndGame";
    public const string DATAOBJECTHOUSE = "DATAOBJECTHOUSE";
    public const string SoundSetting = "SoundSetting";
    public const string MusicSetting = "MusicSetting";
    public const string VibrateSetting = "VibrateSetting";

    public const string video_shop_general = "video_shop_{0}";
    public const string video_reward_end_game = "video_reward_end_game";
    public const string video_reward_chest_key = "video_reward_chest_key";
    public const string video_reward_lucky_wheel = "video_reward_lucky_wheel";
    public const string video_reward_revive = "video_reward_revive";
    public const string video_reward_x3_gold_end_game = "video_x3_gold_end_game";
    public const string video_reward_gift_box = "video_reward_gift_box";
    public const string video_reward_skip = "video_reward_skip";
    public const string BuyAds = "BuyAds";
    public const string VIDEO_GOLD_HOUSE = "VIDEO_GOLD_HOUSE";

    public static readonly IReadOnlyList<string> listEnemyName =
    [
        "BlueFrog", "JOKER", "BRINDLE", "FearlesS", "UwU", "Chris", "TreasureIdol", "IceSim0n", "Alyste", "FREAK3R",
        "IRONMAN", "SpidEy", "HuggY19", "Penguin", "Vr1ss", "0mbrix", "SOLAR", "KniGHT", "MoonElf", "CAP",
        "BBGun", "Red B0lt", "Lightning", "Idi0t00", "Turvo1127", "DeadSh0t", "BullsEYE", "Plazmek", "KB", "Thrunk00",
        "BUZZ", "THE DEV", "GAMER", "RedHood", "DUMMY", "AK MASTER", "BABY 2K", "SUGAR DADDY", "mari0", "JIN-WOO",
        "squidSQUARE", "squidCIRCLE", "squidTRIANGLE", "q3vvy", "yefu", "pyxo", "k0vu", "Tommy GUN", "Friezer", "FRKenstein",
        "Mr.FANTASTIC", "Tesseleer", "Tesseleer2510", "TEDDY", "TARZAN", "Grumle0416", "Badb0y", "FRUIT NINJA",
    ];

    /// <summary>Any tag but the last.</summary>
    public static string DrawEnemyName() => listEnemyName[Dice.Game.Range(0, listEnemyName.Count - 1)];

    public static string FormatTime(int minute, int second, bool isSpaceSpecial) =>
        isSpaceSpecial ? $"{minute:00}M {second:00}S" : $"{minute:00}:{second:00}";

    public static string FormatTimeMerge(int minute, int second, bool isSpaceSpecial) =>
        isSpaceSpecial ? $"{minute:00}:{second:00}" : $"{minute:00}{second:00}";

    public static string FormatTimeMerge(int hour, int minute, int second, bool isSpaceSpecial) =>
        isSpaceSpecial ? $"{hour:00}:{minute:00}:{second:00}" : $"{hour:00}{minute:00}{second:00}";

    public static string FormatTimeIgnoreSecond(int hour, int minute, bool isSpaceSpecial) =>
        isSpaceSpecial ? $"{hour:00}H {minute:00}M" : $"{hour:00}:{minute:00}";

    public static int GetRandomGoldReward() => Dice.Game.Range(100, 250);

    /// <summary>The present time as it is saved: local, in the device's culture.</summary>
    public static string StampNow() => Clock.Now.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// None for a stamp that is empty or cannot be read. A stamp may lie: one ahead of the clock, as a clock that was
    /// wrong and then put right leaves it, or as a stamp written in another culture may read, counts as now.
    /// </summary>
    public static DateTime? ReadStamp(string? stamp)
    {
        var now = Clock.Now;
        return ParseStamp(stamp) is { } time ? (time > now ? now : time) : null;
    }

    /// <summary>Whether the stamp reads as a time that is still to come.</summary>
    public static bool IsAhead(string? stamp) => ParseStamp(stamp) > Clock.Now;

    /// <summary>Whether midnight has passed since the stamp. One that cannot be read counts as old.</summary>
    public static bool CheckNewDay(string? stamp, bool isUnbiasedTime = false) =>
        ReadStamp(stamp) is not { } time || Clock.Now - time.Date >= TimeSpan.FromDays(1);

    private static DateTime? ParseStamp(string? stamp) =>
        DateTime.TryParse(stamp, CultureInfo.CurrentCulture, out var time) ? time : null;

    /// <summary>A saved count stops at the largest number instead of wrapping round to a debt.</summary>
    public static int AddWithoutOverflow(int a, int b) => int.CreateSaturating((long)a + b);
}
