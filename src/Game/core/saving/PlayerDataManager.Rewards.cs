// The end-game track, the gift, the calendar, the wheel and the ad milestones. Times are texts from Helper.StampNow.
public sealed partial class PlayerDataManager
{
    /// <summary>
    /// The number of days in the calendar, and also the day count that means all of them are done,
    /// since days are numbered 0 to 6.
    /// </summary>
    private const int CalendarDays = 7;
    private const string EndgameRewardKey = "EndgameReward";
    private const string UnpaidWinGoldKey = "PendingGoldEndGame";
    private const string GiftTimeKey = "LastTimeTakeReward";
    private const string GiftsTakenKey = "NumberTakeIdleReward";
    private const string GiftOpenedKey = "TimeLoginOpenGift";
    private const string DayCountKey = "Daily Reward Day Count ";
    private const string DailyTimeKey = "TimeLoginDailyReward";
    private const string DayClaimedPrefix = "Daily_Reward_Claimed_day_";
    private const string FreeSpinKey = "FreeSpin";
    private const string FreeSpinTimeKey = "TimeSpinFreeWheel";
    private const string SpinRefillTimeKey = "TimeLoginSpinVideo";
    private const string SpinsKey = "NumberWatchVideoSpin";
    private const string VideoSpinsLeftKey = "NumberWatchDailyVideo";
    private const string UnpaidSpinKey = "PendingSlotLuckyWheel";
    private const string MilestonesShownKey = "_IS_SHOW_FORCED_AD_POPUP";
    private const string MilestoneClaimedPrefix = "_FORCE_AD_REWARD_CLAIM";
    private const string AdsWatchedKey = "_FORCED_AD_WATCHED";

    /// <summary>
    /// The single, multi and challenge accessors all end at this one entry, so progress made in one
    /// mode shows in the others. Splitting them would need a key for each mode and a decision on
    /// what becomes of the shared value.
    /// </summary>
    public static int GetProgressEndgameReward() => Prefs.GetInt(EndgameRewardKey);

    public static void SetProgressEndgameReward(int progress) => Prefs.SetInt(EndgameRewardKey, progress);

    public static int GetProgressMultiEndgameReward() => GetProgressEndgameReward();

    public static void SetProgressMultiEndgameReward(int progress) => SetProgressEndgameReward(progress);

    public static int GetProgressChallengeEndgameReward() => GetProgressEndgameReward();

    public static void SetProgressChallengeEndgameReward(int progress) => SetProgressEndgameReward(progress);

    /// <summary>The coins of a won level that its screen has not yet paid.</summary>
    public static int GetUnpaidWinGold() => Prefs.GetInt(UnpaidWinGoldKey);

    /// <summary>
    /// Overwrites the amount and does not add to it, so a sum still waiting to be paid is replaced
    /// by the new one.
    /// </summary>
    public static void SetUnpaidWinGold(int gold) => Prefs.SetInt(UnpaidWinGoldKey, gold);

    public static int GetCurrentIndexRewardEndGame() => Prefs.GetInt(Helper.CurrentRewardEndGame);

    public static void SetCurrentIndexRewardEndGame(int index) => Prefs.SetInt(Helper.CurrentRewardEndGame, index);

    public static int GetProcessReceiveRewardEndGame() => Prefs.GetInt(Helper.ProcessReceiveEndGame);

    public static void SetProcessReceiveRewardEndGame(int count) => Prefs.SetInt(Helper.ProcessReceiveEndGame, count);

    /// <summary>
    /// Reading can also write: a saved time ahead of the clock is replaced by the present one in
    /// GetStamp. The other time getters here behave the same way.
    /// </summary>
    public static string GetLastTimeTakeReward() => GetStamp(GiftTimeKey);

    public static void SetLastTimeTakeReward(string time) => Prefs.SetString(GiftTimeKey, time);

    /// <summary>
    /// Starts at 1 and not 0 when nothing is saved, so a caller that uses the number as a
    /// multiplier or an ordinal has a usable first value.
    /// </summary>
    public static int GetNumberTakeIdleReward() => Prefs.GetInt(GiftsTakenKey, 1);

    public static void SetNumberTakeIdleReward(int number) => Prefs.SetInt(GiftsTakenKey, number);

    public static string GetTimeLoginOpenGift() => GetStamp(GiftOpenedKey);

    public static void SetTimeLoginOpenGift(string time) => Prefs.SetString(GiftOpenedKey, time);

    /// <summary>From 0 to 6, or 7 once the calendar is through.</summary>
    public static int GetDayCount() => Math.Clamp(Prefs.GetInt(DayCountKey), 0, CalendarDays);

    /// <summary>
    /// Stores the day unchecked; the range is enforced on reading. A stored 9 reads back as 7, the
    /// finished calendar, and a stored -2 as day 0.
    /// </summary>
    public static void SetDayCount(int day) => Prefs.SetInt(DayCountKey, day);

    public static string GetTimeLoginDailyReward() => GetStamp(DailyTimeKey);

    public static void SetTimeLoginDailyReward(string time) => Prefs.SetString(DailyTimeKey, time);

    /// <summary>
    /// Only a stored 1 counts as claimed, whereas the checks made through IsSet accept any value
    /// other than 0.
    /// </summary>
    public static bool GetDailyRewardClaimed(int day) => Prefs.GetInt(Numbered(DayClaimedPrefix, day)) == 1;

    /// <summary>
    /// There is one entry for each day, so claiming day 3 leaves the marks of the other days alone.
    /// Moving the day count on is a separate call.
    /// </summary>
    public static void SetDailyRewardClaimed(int day) => Prefs.SetInt(Numbered(DayClaimedPrefix, day), 1);

    /// <summary>
    /// With nothing saved the default of 1 applies, so a new player has a free spin ready.
    /// SetFreeSpin(false) stores 0, which is what takes it away.
    /// </summary>
    public static bool GetFreeSpin() => Prefs.GetInt(FreeSpinKey, 1) > 0;

    public static void SetFreeSpin(bool isReady) => SetFlag(FreeSpinKey, isReady);

    public static string GetTimeLoginSpinFreeWheel() => GetStamp(FreeSpinTimeKey);

    public static void SetTimeLoginSpinFreeWheel(string time) => Prefs.SetString(FreeSpinTimeKey, time);

    public static string GetTimeLoginSpinVideo() => GetStamp(SpinRefillTimeKey);

    public static void SetTimeLoginSpinVideo(string time) => Prefs.SetString(SpinRefillTimeKey, time);

    public static int GetNumberWatchVideoSpin() => Prefs.GetInt(SpinsKey);

    public static void SetNumberWatchVideoSpin(int number) => Prefs.SetInt(SpinsKey, number);

    /// <summary>
    /// Until a number has been saved, the daily allowance set in the wheel's asset is the answer.
    /// That default is read from Instance at every call, even when a saved number exists, so the
    /// component must have been created first.
    /// </summary>
    public static int GetNumberWatchDailyVideo() => Prefs.GetInt(VideoSpinsLeftKey, Instance.DataLuckyWheel.NumberSpinDaily);

    public static void SetNumberWatchDailyVideo(int number) => Prefs.SetInt(VideoSpinsLeftKey, number);

    /// <summary>The slot of a spin that has been spent and not yet paid, or -1.</summary>
    public static int GetUnpaidSpinSlot() => Prefs.GetInt(UnpaidSpinKey, LuckyWheel.NoSlot);

    /// <summary>
    /// Store the slot when the spin is spent and LuckyWheel.NoSlot once it is paid. Slot 0 is a
    /// real slot, so writing 0 would not clear the entry.
    /// </summary>
    public static void SetUnpaidSpinSlot(int slot) => Prefs.SetInt(UnpaidSpinKey, slot);

    public static bool IsShowFas() => IsSet(MilestonesShownKey);

    public static void SetIsShowFas() => Prefs.SetInt(MilestonesShownKey, 1);

    /// <summary>
    /// Each milestone has its own mark under its index, apart from the count of ads watched, so
    /// claiming one does not change that count.
    /// </summary>
    public static bool GetFasClaimed(int index) => IsSet(Numbered(MilestoneClaimedPrefix, index));

    public static void SetFasClaimed(int index) => Prefs.SetInt(Numbered(MilestoneClaimedPrefix, index), 1);

    public static int GetForcedAdWatched() => Prefs.GetInt(AdsWatchedKey);

    /// <summary>Counts one more.</summary>
    public static void SetForceAdWatched() => Increase(AdsWatchedKey);

    // A time ahead of the clock is put back to now, so that the wait it starts runs out.
    private static string GetStamp(string key)
    {
        // Suppose the clock was set a day ahead, a time was saved, and the clock was then put
        // right. The saved time would lie a day in the future and the wait would last that much
        // longer. Replacing it with now limits the wait to its normal length.
        string stamp = Prefs.GetString(key);
        if (Helper.IsAhead(stamp))
            Prefs.SetString(key, stamp = Helper.StampNow());
        // This is the corrected text where a correction was made, so the caller sees the same time
        // that is now stored.
        return stamp;
    }
}
