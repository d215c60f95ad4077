/// <summary>Owns the game flow, the wallet and the level record, and swaps the content scene.</summary>
public sealed class GameManager : Component
{
    private const int TweenCapacity = 200;
    private const int SequenceCapacity = 125;
    private const int HighestFrameRate = 120;
    private const float PvpLoadDelay = 0.5f;

    private static readonly PerRun<GameManager> Current = new();
    private static readonly TypeEquipment[] StartingSlots =
        [TypeEquipment.Hair, TypeEquipment.Ball, TypeEquipment.Glasses, TypeEquipment.Flag];

    public required LevelConstraint levelConstraint;
    public required FeelManager feelManager;
    public required Configer configer;
    public required UiController uiController;
    public required CameraController mainCamera;
    public required int pvpSceneIndex;
    public required int lobbySceneIndex;
    public required int maxSingleLevel;
    public bool isSinglePaused;
    public GameMode gameMode;

    private LevelManager? currentLevelManager;
    private IDataLevel dataLevel = null!;
    private int isFirst;
    private SceneLoad? contentLoad;
    private Routine? pvpLoad;

    public event Action? GamePaused;

    public event Action? GameResumed;

    public static GameManager Instance => Current.Value;

    public FeelManager FeelManager => feelManager;

    public Configer Configer => configer;

    public UiController UiController => uiController;

    public CameraController MainCamera => mainCamera;

    /// <summary>The registered level root, for as long as its scene is loaded.</summary>
    public LevelManager? LevelManager => currentLevelManager is { IsAlive: true } ? currentLevelManager : null;

    public IDataLevel DataLevel => dataLevel;

    public int CurrentLevel => dataLevel.GetCurrentLevel();

    public PlayerDataManager PlayerDataManager => PlayerDataManager.Instance;

    /// <summary>From a scene request until a level root registers.</summary>
    public bool IsLevelLoading { get; private set; }

    public GameFSM GameStateController { get; private set; } = null!;

    public Profile Profile { get; } = new();

    public void LoadLevel()
    {
        gameMode = GameMode.SINGLE;
        int buildIndex = dataLevel.GetBuildIndex();
        if (buildIndex <= Node.Scene!.BuildIndex)
        {
            Log.Error($"No valid scene is found! \nFailed buildIndex: {buildIndex}");
            return;
        }
        IsLevelLoading = true;
        ReplaceContentScene(buildIndex);
        uiController.OpenLoading(true);
        mainCamera.MiniMapCam.Node.IsOn = false;
    }

    public void ReturnToMainMenu()
    {
        GameStateController.ChangeState(GameState.MAINMENU);
        gameMode = GameMode.DECIDING;
        ReplaceContentScene(lobbySceneIndex);
        // A request that this one overtook may have left its overlay up, and no level will come to close it.
        uiController.OpenLoading(false);
        uiController.UiMainMenu.Show(true, true);
        mainCamera.ChangeCamera(CameraController.TypeCamera.LOBBY);
    }

    public void LoadPvp()
    {
        gameMode = GameMode.MULTI;
        GameStateController.ChangeState(GameState.MAINMENU);
        IsLevelLoading = true;
        CancelSceneRequests();
        pvpLoad = StartRoutine(LoadPvpScene(PvpLoadDelay));
    }

    /// <summary>However requests overlap, one content scene is left: the last one asked for.</summary>
    public void ReplaceContentScene(int buildIndex)
    {
        CancelSceneRequests();
        if (Scenes.Loaded.Count > 1)
            Scenes.Unload(Scenes.Loaded[1]);
        contentLoad = Scenes.Load(buildIndex, SceneLoadMode.Additive);
    }

    public void RegisterLevelManager(LevelManager levelManager)
    {
        currentLevelManager = levelManager;
        ChangeStateByMode(GameState.LOBBY, GameState.M_LOBBY);
        uiController.OpenLoading(false);
        IsLevelLoading = false;
    }

    public void StartLevel()
    {
        Analytics.LogTapToPlay();
        ChangeStateByMode(GameState.IN_GAME, GameState.M_IN_GAME);
    }

    public IEnumerator<Wait> StartLevelMulti()
    {
        yield return Wait.NextFrame;
        StartLevel();
    }

    public void DelayedEndgame(LevelResult result, float delayTime) => StartRoutine(EndLevelAfter(result, delayTime));

    /// <summary>The end state is entered before the record advances, so it sees the level that was just played.</summary>
    public void EndLevel(LevelResult result)
    {
        ChangeStateByMode(GameState.END_GAME, GameState.M_END_GAME);
        if (result == LevelResult.Win && gameMode == GameMode.MULTI)
        {
            IncreaseWins();
        }
        else if (result == LevelResult.Win && gameMode == GameMode.SINGLE)
        {
            IncreaseLevel();
            // A newcomer starts in play; whoever has won a level starts at the main menu, and finds it set up.
            PlayerDataManager.SetFirstTimeOpenApp();
            if (Prefs.GetInt(SaveKeys.IsFirst) == 0)
                SeedFirstRun();
        }
    }

    /// <summary>
    /// Saves a campaign win in the frame of its goal as its screen will leave it, so that a game closed during the
    /// celebration keeps it: the next launch finds the level won and pays its plain coins. This run goes on with the
    /// level being won until <see cref="EndLevel"/> advances the record alike, which then saves nothing new.
    /// </summary>
    public void KeepWin(int coins, int progress)
    {
        // A copy advances and saves, since the celebration and the win screen read the level just played.
        KestrelDataLevel.FromJson(dataLevel.ToJson())!.IncreaseLevel();
        PlayerDataManager.SetFirstTimeOpenApp();
        PlayerDataManager.SetUnpaidWinGold(coins);
        int track = PlayerDataManager.GetProgressEndgameReward();
        PlayerDataManager.SetProgressEndgameReward(Helper.AddWithoutOverflow(track, progress));
    }

    public void IncreaseLevel() => dataLevel.IncreaseLevel();

    public void IncreaseWins() => dataLevel.IncreaseWins();

    public void Revive() => LevelManager?.ResetLevelState();

    public void Pause()
    {
        Clock.TimeScale = 0;
        GamePaused?.Invoke();
    }

    public void Resume()
    {
        Clock.TimeScale = 1;
        GameResumed?.Invoke();
    }

    public void SetGameMode(GameMode mode) => gameMode = mode;

    protected override void OnCreate()
    {
        Current.Value = this;
        GameStateController = new GameFSM(this);
        Tweens.SetCapacity(TweenCapacity, SequenceCapacity);
        Log.IsOn = false;
        foreach (var slot in StartingSlots)
        {
            if (!PlayerDataManager.GetUnlockSkin(slot, 0))
                PlayerDataManager.SetUnlockSkin(slot, 0);
        }
        dataLevel = PlayerDataManager.GetDataLevel(levelConstraint);
        dataLevel.LevelConstraint = levelConstraint;
        Runtime.TargetFrameRate = Math.Min((int)Runtime.RefreshRate, HighestFrameRate);
    }

    protected override void OnStart()
    {
        PlayerDataManager.SetIsVersusNotiAvailable(true);
        gameMode = GameMode.DECIDING;
        isFirst = Prefs.GetInt(SaveKeys.IsFirst);
        uiController.Init();
        if (PlayerDataManager.IsFirstTimeOpenApp())
        {
            mainCamera.ChangeCamera(CameraController.TypeCamera.CAMPAIGN);
            LoadLevel();
            SoundManager.Instance.StopSound(SoundManager.GameSound.BGM);
        }
        else
        {
            if (isFirst == 0)
                SeedFirstRun();
            mainCamera.ChangeCamera(CameraController.TypeCamera.LOBBY);
            ReplaceContentScene(lobbySceneIndex);
            uiController.UiMainMenu.Show(true, true);
        }
        // After the menu, so that a prize's dialog opens in front of it.
        UiWin.PayUnpaidGold();
        uiController.LuckeyWheel.PayUnpaidSpin();
        LostProgressNotice.ShowIfAny();
    }

    protected override void OnUpdate()
    {
        SavingTroubleNotice.ShowIfAny();
        TickedFlow()?.Update();
    }

    protected override void OnPhysicsStep() => TickedFlow()?.FixedUpdate();

    protected override void OnLateUpdate() => TickedFlow()?.LateUpdate();

    // The flow rests in the menus and during a versus match, where no level root is registered.
    private GameFSM? TickedFlow() => LevelManager != null ? GameStateController : null;

    // The menus can be reached before this runs, so each value is kept if the player has already set it.
    private void SeedFirstRun()
    {
        Prefs.SetString(SaveKeys.PlayerName, Prefs.GetString(SaveKeys.PlayerName, "YOU"));
        Prefs.SetInt(SaveKeys.IsFirst, 1);
        if (PlayerDataManager.GetLastTimeTakeReward().Length == 0)
            PlayerDataManager.SetLastTimeTakeReward(Helper.StampNow());
        uiController.uiTutorial.tutorialStep = Math.Max(Prefs.GetInt(SaveKeys.TutorialStep), 1);
        Prefs.SetInt(SaveKeys.TutorialStep, uiController.uiTutorial.tutorialStep);
    }

    private void ChangeStateByMode(GameState single, GameState multi)
    {
        if (gameMode is GameMode.SINGLE or GameMode.MULTI)
            GameStateController.ChangeState(gameMode == GameMode.SINGLE ? single : multi);
    }

    private void CancelSceneRequests()
    {
        contentLoad?.Cancel();
        pvpLoad?.Stop();
    }

    private IEnumerator<Wait> LoadPvpScene(float delay)
    {
        uiController.OpenLoading(true);
        if (!PlayerDataManager.GetFirstTimePvp())
            InterAdsController.Instance.ShowInter(StringHelper.INTER_PVP_PLAY);
        yield return Yielders.Get(delay);
        ReplaceContentScene(pvpSceneIndex);
        mainCamera.MiniMapCam.Node.IsOn = true;
    }

    private IEnumerator<Wait> EndLevelAfter(LevelResult result, float delayTime)
    {
        yield return Yielders.Get(delayTime);
        EndLevel(result);
    }
}
