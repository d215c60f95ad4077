/*
 * Runs a versus match as a state machine over one spawned arena. OnStart prepares the helpers,
 * builds the arena and enters LOBBY. IntroduceMap then tours the arena with the camera and ends in
 * INGAME, and Endgame stores the result and moves to ENDGAME. Leave clears the match's screens,
 * sounds and camera move, and also runs when the manager is destroyed.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The root of the versus scene: builds an arena and takes a match from the face-off to its result.</summary>
public sealed class PvpGameplayManager : StateManager<PvpGameplayManager.GameplayState>
{
    private const float TourHeight = 1;
    private const float TourDistance = 12;
    private const float TourMoveSeconds = 1;
    private const float SecondsAtCharacter = 2;
    private const float SecondsAtGoal = 1.5f;

    private static readonly PerRun<PvpGameplayManager> Current = new();

    public required Pvp_TurnManager turnManager;
    public required Pvp_Timer timer;
    public required PvpCollisionHandler collisionHandler;
    public required Pvp_Secretary secretary;
    public required D_PvpVFX dataVfx;
    public required D_PvpConfig dataConfig;
    public required DataTextureSkin dataTextureSkin;
    public required D_VisualConfig visualConfig;

    /// <summary>
    /// Null until OnStart has spawned the arena. The player, enemy and goal properties read through
    /// it, so they cannot be used earlier.
    /// </summary>
    private Pvp_LevelManager levelManager = null!;
    private Pvp_GameplayContext context = null!;
    private LevelResult levelResult;
    private Tween? cameraMove;

    public enum GameplayState
    {
        LOBBY,
        INGAME,
        ENDGAME,
    }

    /// <summary>
    /// Destroying the manager does not clear this reference here, which is why Exists tests IsAlive
    /// as well.
    /// </summary>
    public static PvpGameplayManager Instance => Current.Value;

    /// <summary>Whether a versus scene is loaded.</summary>
    public static bool Exists => Current.Value is { IsAlive: true };

    public DataTextureSkin DataTextureSkin => dataTextureSkin;

    public D_VisualConfig VisualConfig => visualConfig;

    public D_PvpConfig DataConfig => dataConfig;

    public D_PvpVFX DataVfx => dataVfx;

    public Pvp_Timer Timer => timer;

    public Pvp_Secretary Secretary => secretary;

    public PvpCollisionHandler CollisionHandler => collisionHandler;

    public Pvp_TurnManager TurnManager => turnManager;

    public LevelResult LevelResult => levelResult;

    public Pvp_LevelManager LevelManager => levelManager;

    public Pvp_Player player => levelManager.Player;

    public Pvp_Enemy enemy => levelManager.Enemy;

    public Pvp_Goal playerGoal => levelManager.PlayerGoal;

    public Pvp_Goal enemyGoal => levelManager.EnemyGoal;

    /// <summary>
    /// IsFunctioning is tested first because currentState is not set until InitializeStates runs.
    /// </summary>
    public bool IsInGame => IsFunctioning && currentState.StateKey == GameplayState.INGAME;

    public void Endgame(LevelResult result)
    {
        // Stored before the transition, so whatever the new state runs on entry can already read
        // the result.
        levelResult = result;
        TransitionToState(GameplayState.ENDGAME);
    }

    public void IntroduceMap() => StartRoutine(WaitForLoadingScreenAndIntroduceMap(0));

    /// <summary>The camera's tour of both characters and both goals, which ends in the kick-off.</summary>
    public IEnumerator<Wait> WaitForLoadingScreenAndIntroduceMap(float loadingScreen)
    {
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.PVP_START_GAME);
        yield return Wait.NextFrame;
        Log.Info("CAMERA INTRODUCE");
        // The four stops last 2 + 1.5 + 2 + 1.5 = 7 seconds. Each camera move takes 1 second of
        // its stop, which leaves a second's rest at a character and half a second at a goal.
        yield return Visit(enemy.Node, SecondsAtCharacter);
        yield return Visit(enemyGoal.Center, SecondsAtGoal);
        yield return Visit(player.Node, SecondsAtCharacter);
        yield return Visit(playerGoal.Center, SecondsAtGoal);
        yield return Wait.NextFrame;
        TransitionToState(GameplayState.INGAME);
    }

    /// <summary>
    /// The tween is kept so that Leave can stop it; a new move replaces the reference to the
    /// previous one.
    /// </summary>
    public void MoveCamera(Vector2 target, float height, float distance, float seconds, Ease ease) =>
        cameraMove = GameManager.Instance.MainCamera.TweenMoveCam(target, height, distance, seconds, ease);

    /// <summary>The screens, the camera and the speakers outlive the scene, so the match takes itself off them.</summary>
    public void Leave()
    {
        // Makes a second call harmless, as when Leave is called directly and OnDestroy follows.
        if (!IsFunctioning)
            return;
        // This has to come before IsFunctioning is cleared, since IsInGame would be false
        // afterwards and the loop would play on.
        if (IsInGame)
            SoundManager.Instance.StopSound(SoundManager.GameSound.STD_LOOP);
        IsFunctioning = false;
        // The warning shares its source with the crowd and the whistles, which stop with it.
        SoundManager.Instance.StopSound(SoundManager.GameSound.WARNING_TIMER);
        Drag.StopShaking();
        cameraMove?.Stop();

        var ui = GameManager.Instance.UiController;
        UICanvas[] screens =
        [
            ui.UiPvpLobby, ui.UiPvpChooseTeam, ui.UiPvpIngame, ui.UiPvpTimer, ui.UiPlayerTurn, ui.UiEnemyTurn,
            ui.UiPlayerInfo, ui.UiPvpBooster, ui.UiPvpWin, ui.UiPvpLose, ui.UiPvpDraw,
        ];
        // Each screen is closed whether or not it is open, so the match can be left from any
        // state.
        Array.ForEach(screens, screen => screen.OnBackPressed());
        ui.minimap.IsOn = false;
        ui.TogglePopupGoal(false);
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStart()
    {
        collisionHandler.Init();
        secretary.Init();
        turnManager.Init();
        // The arena comes before the context, which takes its player and enemy from it.
        levelManager = dataConfig.arrLevelPrefab[ChooseArena()].Spawn(scene: Node.Scene);
        levelManager.Init();
        context = new Pvp_GameplayContext(this, player, enemy);
        InitializeStates();
    }

    protected override void OnDestroy() => Leave();

    private void InitializeStates()
    {
        IsFunctioning = true;
        States[GameplayState.LOBBY] = new Pvp_LobbyState(context, GameplayState.LOBBY);
        States[GameplayState.INGAME] = new Pvp_IngameState(context, GameplayState.INGAME);
        States[GameplayState.ENDGAME] = new Pvp_EndgameState(context, GameplayState.ENDGAME);
        currentState = States[GameplayState.LOBBY];
        // The first state is entered directly, as there is no earlier one to leave.
        currentState.OnEnter();
    }

    // The arenas come in their order until each has been played, and at random after that.
    private int ChooseArena()
    {
        if (PlayerDataManager.GetFirstTimePvp())
        {
            PlayerDataManager.SetFirstTimePvp();
            return 0;
        }
        // With three arenas, a count of 2 gives arena 2, while a count of 3 is past the end and
        // draws from 0 to 2. A negative count is treated as 0.
        int index = Math.Max(PlayerDataManager.GetNumberOfPlayPvp(), 0);
        if (index >= dataConfig.arrLevelPrefab.Length)
            index = Dice.Game.Range(0, dataConfig.arrLevelPrefab.Length);
        Log.Info($"CURRENT INDEX OF LEVEL IS {index}");
        return index;
    }

    /// <summary>
    /// Starts the move and returns the wait without blocking; the tour's yield is what holds the
    /// camera at the stop.
    /// </summary>
    private Wait Visit(Node stop, float seconds)
    {
        MoveCamera(stop.Position, TourHeight, TourDistance, TourMoveSeconds, Ease.OutQuad);
        return Yielders.Get(seconds);
    }
}
