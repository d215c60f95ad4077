/*
 * Damages one saved value at a time and checks that the game's screens still open. TourAfterEach
 * starts a game for each damage, on a save that SaveProgress has filled, and leads it through the
 * menus, a level and a match, where Visit and Look open and draw the screens. One more test makes
 * the same tour undamaged and compares the stored keys with the lists here, so a key that the game
 * begins to save must be added to Numbers, Texts or Times.
 */
using System.Text.Json.Nodes;

namespace Pitch.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// Parses as neither a number, a date nor JSON.
    /// </summary>
    private const string Garbage = "{[\"\0 \u202Eı 31/31 😀";

    /// <summary>
    /// Spelling must match the stored key to the letter, including the space that ends "Daily
    /// Reward Day Count ".
    /// </summary>
    private static readonly string[] Numbers =
    [
        "FIRST_TIME_OPEN_APP", "IsFirst", "TutorialStep", "Unlock PVP", "GOLD", "KEY", "Trial Reward", "EndgameReward",
        "DataTypeSkinHair0", "DataTypeSkinBall2", "DataNumberWatchVideoFlag1", "DataNumberWatchVideoBall3",
        "DataEquipSkinHair", "DataEquipSkinGlasses", "DataEquipSkinBall", "DataEquipSkinFlag", "DataEquipSkinMask",
        "DataEquipSkinHat", "Data_Equip_ColorHair", "Data_Equip_ColorGlasses", "CurrentRewardEndGame", "ProcessReceiveEndGame",
        "showRate", "NumberTakeIdleReward", "Daily Reward Day Count ", "Daily_Reward_Claimed_day_0", "FreeSpin",
        "NumberWatchVideoSpin", "NumberWatchDailyVideo", "PendingSlotLuckyWheel", "PendingGoldEndGame", "_IS_USER_VIEW_SHOP", "_IS_SHOW_FORCED_AD_POPUP",
        "_FORCE_AD_REWARD_CLAIM0", "_FORCED_AD_WATCHED", "IS_AVAILABLE_NOTI_PVP_", "FIRST_TIME_PVP", "NUMBER_OF_PLAY_PVP",
        "NUMBER_OF_PVP_WIN", "_CURRENT_ENEMY_SKIN_INDEX_Hair", "_CURRENT_ENEMY_COLOR_INDEX_Hair", "DATAOBJECTHOUSETable",
        "TapToHouse", "VideoToGetCoinHouse", "SoundSetting", "MusicSetting", "VibrateSetting", "OnVibration", "NumberPlay", "MainMenuSeen",
        "first_use_joystik", "collect_key_the_first", "collect_key_the_second", "collect_rain_bow_the_second",
        "revenueAdinterstitial",
    ];

    private static readonly string[] Texts = ["DataLevel", "Player Name", "_ENEMY_NAME_", "Enemy Name", "CONFIG_CACHED"];

    /// <summary>
    /// SaveProgress gives these a current stamp, so they hold a valid time until one of them is
    /// damaged.
    /// </summary>
    private static readonly string[] Times =
    [
        "LastTimeTakeReward", "TimeLoginOpenGift", "TimeLoginDailyReward", "TimeSpinFreeWheel", "TimeLoginSpinVideo",
        "time_login_check_revinterstitial",
    ];

    public static TheoryData<string> NumberKeys => [.. Numbers];

    public static TheoryData<string> TextKeys => [.. Texts, .. Times];

    /// <summary>
    /// -1 and int.MaxValue lie on either side of what an array can be indexed with, and adding one
    /// to the latter overflows.
    /// </summary>
    [Theory]
    [MemberData(nameof(NumberKeys))]
    public void Every_screen_opens_whatever_a_number_holds(string key) => TourAfterEach(
        () => Prefs.SetFloat(key, 0.5f),
        () => Prefs.SetInt(key, -1),
        () => Prefs.SetInt(key, int.MaxValue),
        () => Prefs.SetString(key, Garbage));

    /// <summary>
    /// For a time, the last second of the year 9999 overflows DateTime as soon as a longer wait is
    /// added; for other texts, 5000 nines are too many for an int or a long.
    /// </summary>
    [Theory]
    [MemberData(nameof(TextKeys))]
    public void Every_screen_opens_whatever_a_text_holds(string key) => TourAfterEach(
        () => Prefs.SetInt(key, int.MaxValue),
        () => Prefs.SetString(key, "-1"),
        () => Prefs.SetString(key, Times.Contains(key) ? "9999-12-31 23:59:59" : new string('9', 5000)),
        () => Prefs.SetString(key, Garbage));

    [Theory]
    [InlineData("levelType")]
    [InlineData("displayLevel")]
    [InlineData("numberOfWins")]
    [InlineData("isKeyCollected")]
    [InlineData("levelTypesIndex")]
    [InlineData("levelTypesIndex.Normal")]
    [InlineData("levelTypesIndex.Normal.levelType")]
    [InlineData("levelTypesIndex.Normal.currentLevel")]
    [InlineData("levelTypesIndex.Normal.maxLevel")]
    [InlineData("levelTypesIndex.Multi.currentLevel")]
    public void Every_screen_opens_whatever_a_member_of_the_level_record_holds(string path)
    {
        TourAfterEach(() => Damage(new JsonArray()), () => Damage(-1), () => Damage(int.MaxValue), () => Damage(Garbage));

        void Damage(JsonNode value)
        {
            var record = JsonNode.Parse(PlayerDataManager.GetDataLevel(new()).ToJson())!;
            string[] names = path.Split('.');
            // For "levelTypesIndex.Normal.maxLevel" this steps to levelTypesIndex, then to Normal,
            // and sets maxLevel there. A path of one name has no parents to step through, so
            // Aggregate returns the record itself.
            names[..^1].Aggregate(record, (parent, name) => parent[name]!)[names[^1]] = value;
            Prefs.SetString(Helper.DataLevel, record.ToJsonString());
        }
    }

    [Fact]
    public void Every_key_that_play_saves_is_among_those_damaged()
    {
        using var game = Play.FromMenu(SaveProgress, new Launch { FrameRate = 10 });
        TourMenus(game);
        TourLevel(game);
        TourMatch(game);

        // Both sides go through Family, so a saved DataTypeSkinHair3 is covered by
        // DataTypeSkinHair0 in the list.
        var damaged = Numbers.Concat(Texts).Concat(Times).Select(Family).ToHashSet();
        Assert.All(Prefs.Store.Keys, key => Assert.Contains(Family(key), damaged));
    }

    // A compound key stands for all of its kind: the prefix without the slot or piece of the house and the number.
    private static string Family(string key)
    {
        // Digits go first because they follow the slot: DataTypeSkinHair0 becomes DataTypeSkinHair
        // and then DataTypeSkin.
        string name = key.TrimEnd("0123456789".ToCharArray());
        string[] parts = [.. Enum.GetNames<TypeEquipment>(), .. Enum.GetNames<TypeObjectHouse>()];
        return parts.FirstOrDefault(part => name.EndsWith(part, StringComparison.Ordinal)) is { } part
            ? name[..^part.Length]
            : name;
    }

    // Some values are read only when others are set, so the damage is done to the save of a player who is under way.
    private static void SaveProgress()
    {
        Prefs.SetInt(SaveKeys.IsFirst, 1);
        PlayerDataManager.SetFirstTimePvp();
        PlayerDataManager.SetGold(1000);
        PlayerDataManager.SetFreeSpin(false);
        PlayerDataManager.SetDailyRewardClaimed(0);
        foreach (var slot in Enum.GetValues<TypeEquipment>())
            PlayerDataManager.SetUnlockSkin(slot, 0);
        foreach (string key in Times)
            Prefs.SetString(key, Helper.StampNow());
    }

    private static void TourAfterEach(params Action[] damages)
    {
        foreach (var damage in damages)
        {
            // The damage is added last so that SaveProgress cannot overwrite it, and each one gets
            // a game of its own so that a failure points to a single value.
            using var game = Play.FromMenu(SaveProgress + damage, new Launch { FrameRate = 10 });
            TourMenus(game);
            TourLevel(game);
            TourMatch(game);
        }
    }

    // Not through the pointer: the damage may start the tutorial or lock a button, and the screen must open all the same.
    private static void TourMenus(Play game)
    {
        var (ui, menu) = (game.Ui, game.Ui.UiMainMenu);
        Play.Game.ReturnToMainMenu();
        Look(game, menu);
        Visit(game, ui.UiSelectMode, menu.OnClickBtnPlay);
        // Visit runs the close action before the back press, so the finding screen is left with
        // the mode already at DECIDING.
        Visit(game, ui.UiFindingTimer, ui.UiSelectMode.OnClickBtnMulti, () => Play.Game.gameMode = GameMode.DECIDING);
        Visit(game, ui.UiSetting, menu.OnClickBtnSetting);
        Visit(game, ui.uiProfile, menu.OnClickEditName);
        Visit(game, ui.House, menu.OnClickBtnHouse);
        Visit(game, ui.LuckeyWheel, menu.OnClickBtnSpin);
        ui.PopupRewardEndGame.OnClickBtnClaim();
        Visit(game, ui.uiIdleReward, menu.OnClickBtnGift, ui.uiIdleReward.OnClickBtnCollect);
        // The shop is opened afresh for each tab, and the combined action switches the tab only
        // after that.
        for (int tab = 0; tab < ui.ShopCharater.listContents.Count; tab++)
            Visit(game, ui.ShopCharater, menu.OnClickBtnSkin + new Action(() => ui.ShopCharater.ActiveContentTab(tab)));
    }

    private static void TourLevel(Play game)
    {
        var ui = game.Ui;
        Play.Game.LoadLevel();
        // LoadLevel returns before the level is there, so frames are run until its manager exists.
        game.Until(() => Play.Game.LevelManager != null, "the level to load");
        ui.UiChooseTeam.Show(true);
        Look(game, ui.UiChooseTeam);
        Look(game.StartLevel(), ui.UiMainLobby);
        Visit(game, ui.UiDailyReward, close: ui.UiDailyReward.OnClickBtnClaim);
        Visit(game, ui.UiForceAdSaving, close: ui.UiForceAdSaving.OnClickBtnClaim);
        Visit(game, ui.UiPlayPvp);
        // The miss comes first because the win ends the level.
        Look(game.Miss(), ui.UiSingleInGame);
        Visit(game.Win(), ui.UiWin, close: ui.UiWin.OnClickBtnNoThank);
    }

    private static void TourMatch(Play game)
    {
        var ui = game.Ui;
        Play.Game.LoadPvp();
        Look(game.Until<UiPvpLobby>(), ui.UiPvpLobby);
        Visit(game.Until<UiPvpChooseTeam>(), ui.UiPvpChooseTeam);
        Play.Match.TransitionToState(PvpGameplayManager.GameplayState.INGAME);
        game.UntilTurn();
        foreach (UICanvas screen in (UICanvas[])[ui.UiPvpBooster, ui.UiPvpIngame, ui.UiPvpTimer, ui.UiPlayerTurn])
            Look(game, screen);
        Play.Match.TurnManager.ChangeTurn(Pvp_TurnManager.TypeTurn.ENEMY);
        Look(game.Wait(1.5f), ui.UiEnemyTurn);
        Visit(game.EndMatchAt(1, 0), ui.UiPvpWin);
        // The match above ended in a win, so the screens for a loss and a draw are shown without
        // such a result.
        Visit(game, ui.UiPvpLose);
        Visit(game, ui.UiPvpDraw);
    }

    /// <summary>
    /// Without an open action the screen is shown directly. The look comes before closing, since
    /// Look demands an active screen.
    /// </summary>
    private static void Visit(Play game, UICanvas screen, Action? open = null, Action? close = null)
    {
        (open ?? (() => screen.Show(true)))();
        Look(game, screen);
        close?.Invoke();
        screen.OnBackPressed();
    }

    private static void Look(Play game, UICanvas screen)
    {
        // Two frames let the screen run before it is judged, and the capture puts it through
        // drawing as well, where a damaged value could also throw.
        game.Frames(2);
        new DrawList().Capture();
        Assert.True(screen.Node.IsActive, $"{screen.GetType().Name} is not open.");
    }
}
