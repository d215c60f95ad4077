namespace Kestrel.FSM;

/// <summary>After a level's goal: opens the win screen. What the win earns was saved at the goal.</summary>
public sealed class SingleEndgameAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
    /// <summary>The plain coins of a won level.</summary>
    public const int WinCoins = 100;

    /// <summary>What a won level adds to the progress towards the next end-game reward.</summary>
    public const int WinProgress = 25;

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

    private void ProcessWinLose(int coins)
    {
        Analytics.LogEndGameWin(GameManager.CurrentLevel);
        GameManager.UiController.OpenUiWin(coins);
        SoundManager.Instance.PlayFxSound(LevelResult.Win);
        rewardEndgameProgress.Show(false, true);
        PrefabStorage.Instance.fxWinPrefab.IsOn = true;
    }
}
