namespace Kestrel.FSM;

/// <summary>After a level's goal: credits the progress towards a reward, and opens the win screen.</summary>
public sealed class SingleEndgameAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
    private const int WinCoins = 100;
    private const int WinProgress = 25;
    private const float ProgressDelay = 0.5f;

    private RewardEndgameProgress rewardEndgameProgress = null!;

    public override void OnEnter()
    {
        var level = LevelManager.instance;
        level.isBGMPlaying = false;
        SoundManager.Instance.StopSound(SoundManager.GameSound.Lobby);
        rewardEndgameProgress = GameManager.UiController.rewardEndgameProgress;
        base.OnEnter();
        if (PlayerDataManager.Instance.dataShopSkin.GetDataShop(TypeEquipment.Hair).Exists(IsLockedShopHair))
            rewardEndgameProgress.Show(false, true);
        SoundManager.Instance.StopFootStep();
        // On the game manager, because the next level may be loading by then.
        if (level.Result == LevelResult.Win)
            GameManager.StartRoutine(WaitThenSetProgress(WinProgress));
        GameManager.UiController.InGameShowNothing();
        GameManager.isSinglePaused = false;
        if (level.Result == LevelResult.Win)
            ProcessWinLose(WinCoins);
    }

    public override void OnExit()
    {
        base.OnExit();
        SoundManager.Instance.StopSound(LevelResult.Win);
        PrefabStorage.Instance.fxWinPrefab.IsOn = false;
    }

    private static bool IsLockedShopHair(DataShop hair) =>
        !hair.typeUnlock.HasFlag(TypeUnlockSkin.SPIN) && !PlayerDataManager.GetUnlockSkin(TypeEquipment.Hair, hair.idSkin);

    private static IEnumerator<Wait> WaitThenSetProgress(int gain)
    {
        yield return Yielders.Get(ProgressDelay);
        PlayerDataManager.SetProgressEndgameReward(Helper.AddWithoutOverflow(PlayerDataManager.GetProgressEndgameReward(), gain));
    }

    private void ProcessWinLose(int coins)
    {
        Analytics.LogEndGameWin(GameManager.CurrentLevel);
        GameManager.UiController.OpenUiWin(coins);
        SoundManager.Instance.PlayFxSound(LevelResult.Win);
        rewardEndgameProgress.Show(false, true);
        PrefabStorage.Instance.fxWinPrefab.IsOn = true;
    }
}
