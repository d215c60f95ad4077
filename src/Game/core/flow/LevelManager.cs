/// <summary>The root of a level scene: registers with the game manager and holds the level's result.</summary>
public abstract class LevelManager : Component
{
    private const float RevivedHealth = 100;
    private const int RevivedAmmo = 3;

    private static readonly PerRun<LevelManager> Current = new();

    /// <summary>
    /// Starts as NotDecided, the enum's zero value. EndGame fills it once, and ResetLevelState
    /// reopens it.
    /// </summary>
    public LevelResult Result;
    public Player player = null!;
    public List<Enemy> enemies = [];
    public List<Projectile> listProjectiles = [];
    public List<Body> listRB = [];
    public float minDistance = 10;
    public string PlacementRevive = "video_reward_";
    /// <summary>
    /// Asks for a revival: it must be true before ResetLevelState runs, which restores the player
    /// and then clears it.
    /// </summary>
    public bool isRevived;
    public bool isZoom;
    public bool isBGMPlaying;
    public bool isProjectileShotOnTarget;
    public int enemySkin;
    public int enemyGun;

    /// <summary>The root that was created last; a subclass sets it in its creation hook.</summary>
    public static LevelManager instance
    {
        get => Current.Value;
        protected set => Current.Value = value;
    }

    public static LevelManager Instance => instance;

    public Player Player => player;

    public List<Enemy> l_enemy => enemies;

    public bool IsRevivable() => true;

    public virtual void SetUpLevelEnvironment() => ResetLevelState();

    public virtual void ResetLevelState()
    {
        // Reopened in every mode, revived or not, because EndGame refuses a result while an
        // earlier one stands.
        Result = LevelResult.NotDecided;
        // At level start the flag has just been cleared, so the reset ends here; only a campaign
        // revival goes on to restore the player and calm the enemies.
        if (GameManager.Instance.gameMode != GameMode.SINGLE || !isRevived)
            return;
        player.isDead = false;
        foreach (var enemy in enemies)
            enemy.state = EnemyState.IDLE;
        player.currentHealth = RevivedHealth;
        player.ammo = RevivedAmmo;
        isRevived = false;
        GameManager.Instance.UiController.UiMainLobby.Show(true, true);
    }

    public abstract void StartLevel();

    /// <summary>Only the first result of a level counts.</summary>
    public virtual void EndGame(LevelResult levelResult, float delayTime)
    {
        if (Result != LevelResult.NotDecided)
        {
            Log.Error(
                $"Level has already ended with result ${Result} "
                + $"but another request for result ${levelResult} is still being sent!");
            return;
        }
        // Stored at once rather than after the delay, so a second result during the wait is
        // refused. A Win with a delay of 2 seconds followed by a Lose one second later stays a
        // Win, and the end state is entered with it.
        Result = levelResult;
        GameManager.Instance.DelayedEndgame(levelResult, delayTime);
    }

    protected override void OnStart()
    {
        // Cleared before the set-up, whose reset reads isRevived. Registration comes last because
        // it enters the lobby state and lifts the loading overlay, so the level must be ready by
        // then. A subclass that overrides this without the base call leaves the flow unticked.
        isProjectileShotOnTarget = isRevived = isZoom = false;
        SetUpLevelEnvironment();
        GameManager.Instance.RegisterLevelManager(this);
    }
}
