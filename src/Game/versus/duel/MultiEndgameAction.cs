/*
 * Plays out a finished duel. OnEnter reads the result and picks the coins and the winner;
 * OnLateUpdate moves the camera in on him, and once it rests OnUpdate starts his dance. After the
 * dance ProcessWinLose opens the win or the lose screen. Meanwhile OnUpdate watches the progress
 * bar and hands out one gift, hair or coins, when it is full. KeepProgress is static because
 * MultiLobbyManager calls it as soon as a win is decided, ahead of this state.
 */
namespace Kestrel.FSM;

/// <summary>The end of a duel: the winner's dance, the win screen, and the gift of a full progress bar.</summary>
public sealed class MultiEndgameAction(GameManager gameManager, FSMState owner) : DuelAction(gameManager, owner)
{
    private const int WinGold = 100;
    private const int LoseGold = 50;
    private const int WinProgress = 20;
    private const float DanceSeconds = 0.75f;
    private const int WinsBetweenShops = 3;
    private const int HairGiftPercent = 34;
    private const int LeastGiftCoins = 200;
    private const int MostGiftCoins = 999;

    private int gold;
    private EndGameState currentState;
    private LevelResult result;
    private bool isReward;

    private RewardEndgameProgress rewardEndgameProgress => Ui.rewardEndgameProgress;

    public override void OnEnter()
    {
        base.OnEnter();
        isReward = false;
        // Turn routines of the duel may still be waiting here; left running, they would set the
        // fighters' states over the dance.
        GameManager.StopRoutines();
        SoundManager.Instance.StopFootStep();
        result = LevelManager.instance.Result;
        // A win saved its step with its result, and the bar fills from where it stood before it.
        if (result == LevelResult.Win)
            rewardEndgameProgress.SetProgress(PlayerDataManager.GetProgressMultiEndgameReward() - WinProgress);
        else
            InitProgressReward();
        Ui.UiPvpTimer.Show(false, true);
        (currentState, gold) = result switch
        {
            LevelResult.Win => (EndGameState.PLAYER_WIN, WinGold),
            LevelResult.Lose => (EndGameState.ENEMY_WIN, LoseGold),
            _ => (EndGameState.WAIT, 0),
        };
    }

    /// <summary>Saves a won duel's step towards the gift; a bar left full by an earlier duel starts again from nothing.</summary>
    public static void KeepProgress()
    {
        // A full bar counts as 0, so the win saves 20; a part-filled one gains 20. OnEnter takes
        // the same 20 off again to find where the bar stood before.
        int progress = PlayerDataManager.GetProgressMultiEndgameReward();
        PlayerDataManager.SetProgressMultiEndgameReward(Helper.AddWithoutOverflow(progress >= RewardEndgameProgress.Full ? 0 : progress, WinProgress));
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The bar is updated from entry on, not just once it is on show, so the test for a full
        // bar below can pass before the win screen opens.
        rewardEndgameProgress.UpdateProgress();
        enemyAnim.CheckAnimationMulti();
        // WAIT means that the dance has been started, or that there was neither a win nor a loss.
        // Switching to it below makes the dance start once and stops OnLateUpdate from steering
        // the camera.
        if (currentState != EndGameState.WAIT && CameraSpeed == 0)
        {
            Dance(isPlayer: currentState == EndGameState.PLAYER_WIN);
            currentState = EndGameState.WAIT;
            GameManager.StartRoutine(WaitDance());
        }
        // The slider can stay full for many frames, so isReward limits the gift to one for each
        // entry into this state.
        if (!isReward && rewardEndgameProgress.slider.Value >= RewardEndgameProgress.Full)
        {
            isReward = true;
            OnRewardGift();
        }
    }

    public override void OnLateUpdate()
    {
        if (currentState != EndGameState.WAIT)
            CloseInOn(currentState == EndGameState.PLAYER_WIN ? player : enemy, height: 0);
    }

    public override void OnExit()
    {
        base.OnExit();
        // Takes back the sound, the effect and the bar that ProcessWinLose turned on, which would
        // otherwise carry over into the next state.
        SoundManager.Instance.StopSound(result);
        PrefabStorage.Instance.fxWinPrefab.IsOn = false;
        rewardEndgameProgress.Show(false, true);
    }

    private void InitProgressReward()
    {
        // A full bar is saved back as 0 before the slider is set from the saved value, so the next
        // steps count from nothing.
        if (PlayerDataManager.GetProgressMultiEndgameReward() >= RewardEndgameProgress.Full)
            PlayerDataManager.SetProgressMultiEndgameReward(0);
        rewardEndgameProgress.SetProgress(PlayerDataManager.GetProgressMultiEndgameReward());
    }

    private IEnumerator<Wait> WaitDance()
    {
        yield return Yielders.Get(DanceSeconds);
        ProcessWinLose(gold);
    }

    private void ProcessWinLose(int coins)
    {
        Log.Info($"CurrentLevel_{GameManager.CurrentLevel}");
        // OnEnter leaves other results in WAIT, so what gets here and is not a loss is a win.
        if (result == LevelResult.Lose)
        {
            SoundManager.Instance.PlayFxSound(result);
            Ui.OpenUiPvpLose(coins);
            Analytics.LogEndGameLose(GameManager.CurrentLevel);
            return;
        }
        Ui.OpenUiWin(coins);
        SoundManager.Instance.PlayFxSound(result);
        rewardEndgameProgress.Show(true, true);
        InitProgressReward();
        // Despite its name, CheckNotAllSkin is true when the balls it checks are all unlocked. The
        // shop is therefore offered only while one of them is still locked, and only when the
        // number of wins divides by 3, such as 3, 6 or 9.
        if (!CheckNotAllSkin() && GameManager.DataLevel.GetNumberOfWins() % WinsBetweenShops == 0)
            Ui.uiPopupShopEndGame.Show(true, true);
        Analytics.LogEndGameWin(GameManager.CurrentLevel);
        PrefabStorage.Instance.fxWinPrefab.IsOn = true;

        // The gift comes before the win screen, which would otherwise bury it.
        foreach (var gift in (UICanvas[])[Ui.PopupRewardEndGame, Ui.uiUnluckyNotice])
            gift.Node.BringToFront();
    }

    /// <summary>Whether every ball for sale, the last one apart, is unlocked.</summary>
    private bool CheckNotAllSkin() =>
        ForSale(TypeEquipment.Ball).SkipLast(1).All(id => PlayerDataManager.GetUnlockSkin(TypeEquipment.Ball, id));

    private void OnRewardGift()
    {
        // Rolls of 0 to 33 out of 0 to 99 try for hair, a chance of 34 in 100. GetIdSkin returns
        // -1 when no hair is left, which fails the pattern, so the gift falls through to coins.
        if (Dice.Game.Range(0, 100) < HairGiftPercent && GetIdSkin() is >= 0 and int hair)
        {
            Ui.OpenPopupReward(new RewardEndGame(TypeEquipment.Hair, hair), TypeDialogReward.END_GAME);
            return;
        }
        // The upper bound is exclusive, hence the + 1: a gift is 200 to 999 coins.
        int coins = Dice.Game.Range(LeastGiftCoins, MostGiftCoins + 1);
        Ui.uiUnluckyNotice.Show(true, true);
        Ui.uiUnluckyNotice.txtCoin.Text = $"{coins}";
        GameManager.Profile.AddGold(coins, "gift_box");
        SoundManager.Instance.PlaySoundReward();
    }

    /// <summary>
    /// Picks at random among the hair for sale that is neither worn nor owned. The caller must be
    /// ready for -1, which means that nothing is left to give.
    /// </summary>
    private int GetIdSkin()
    {
        int worn = PlayerDataManager.GetIdEquipSkin(TypeEquipment.Hair);
        List<int> locked =
            [.. ForSale(TypeEquipment.Hair).Where(id => id != worn && !PlayerDataManager.IsOwned(TypeEquipment.Hair, id))];
        return locked.Count > 0 ? Dice.Game.Pick(locked) : -1;
    }

    /// <summary>
    /// An entry with the SPIN flag is left out even if it carries other unlock flags as well.
    /// </summary>
    private IEnumerable<int> ForSale(TypeEquipment slot) => Ui.ShopCharater.DataShopSkin.GetDataShop(slot)
        .Where(entry => !entry.typeUnlock.HasFlag(TypeUnlockSkin.SPIN))
        .Select(entry => entry.idSkin);
}
