namespace Kestrel.ZorbinVudeze;

/// <summary>The root of a campaign level: poses the camera, dresses the backdrop and watches the mobs.</summary>
public sealed partial class SingleLobbyManager : LevelManager
{
    private const int AmmoForBanners = 2;

    private static readonly PerRun<SingleLobbyManager> Current = new();

    /// <summary>Only lends its pose and lens to the main camera.</summary>
    public required Camera camera;
    public bool isFixedColor;
    public Color lvlFixedColor;
    public bool isFixedSky;
    public int lvlFixedSky;
    public bool isFixedPlatform;
    public int lvlFixedPlatform;
    public TypeCompetition TypeCompetition;
    public required DefaultBackground defaultBackground;
    public required CollisionManager collisionManager;
    public required Goal goal;
    public required List<Enemy> listEnemiesInLevel;
    public required List<CampaignRemovableObject> listRemovableObject;

    private Collider playerCollider = null!;
    private Vector3 defaultCamPos;
    private UiPopupBanner uiPopupBanner = null!;
    private bool isDoubleKill;
    private bool isMultiKill;
    private int originCount;

    public static new SingleLobbyManager instance => Current.Value;

    public CollisionManager CollisionManager => collisionManager;

    public Goal Goal => goal;

    public Collider PlayerCollider => playerCollider;

    public List<Enemy> ListEnemiesInLevel => listEnemiesInLevel;

    public List<CampaignRemovableObject> ListRemovableObject => listRemovableObject;

    public Vector3 DefaultCamPos => defaultCamPos;

    /// <summary>From the moment that a goal is scored.</summary>
    public bool IsEndgaming { get; set; }

    /// <summary>Once no mob is left. Only a goal ends the level.</summary>
    public bool IsWon { get; private set; }

    public override void StartLevel() { }

    /// <summary>Freezes the level at its goal and saves the win at once, for a game closed before the win screen opens.</summary>
    public void WinAtGoal()
    {
        IsEndgaming = true;
        GameManager.Instance.KeepWin(SingleEndgameAction.WinCoins, SingleEndgameAction.WinProgress);
    }

    public void CheckPopUpBanner()
    {
        int fallen = originCount - enemies.Count;
        if (fallen == 2 && !isDoubleKill)
        {
            isDoubleKill = true;
            UiPopupBanner.Pop(uiPopupBanner.doubleKill);
        }
        else if (fallen >= 3 && !isMultiKill)
        {
            isMultiKill = true;
            uiPopupBanner.doubleKill.IsOn = false;
            UiPopupBanner.Pop(uiPopupBanner.multiKill);
        }
    }

    protected override void OnCreate()
    {
        LevelManager.instance = Current.Value = this;
        SetUpCamera();
        playerCollider = player.Node.Get<Collider>();
        listRB.AddRange(enemies.Select(enemy => enemy.Node.Get<Body>()));
        player.Node.Get<Body>().FreezesRotation = true;
    }

    protected override void OnStart()
    {
        originCount = enemies.Count;
        uiPopupBanner = GameManager.Instance.UiController.UiPopupBanner;
        collisionManager.Init();
        goal.Init(this);
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        if (enemies.Count == 0 && !IsWon)
        {
            IsWon = true;
            player.DropAim();
            player.SetCurrentState(PlayerState.SINGLE_WIN);
        }

        // The first ball's knockouts are praised as they fall. Every kicked ball stays in the level, so waiting for
        // none to be left would hold the praise back for good.
        if (player.ammo == AmmoForBanners)
            CheckPopUpBanner();
    }

    protected override void OnDestroy() => GameManager.Instance.MainCamera.Camera.FieldOfView = Camera.DefaultFieldOfView;

    private void SetUpCamera()
    {
        var (view, config) = (GameManager.Instance.MainCamera, GameManager.Instance.Configer.dataConfig);
        camera.Node.IsOn = false;
        defaultCamPos = camera.Node.Position3;
        view.TakeViewOf(camera);
        view.Camera.Background = (isFixedColor ? lvlFixedColor : config.GetRandomColor()) * config.defaultBgColor;
        defaultBackground.SetSky(isFixedSky ? config.GetSky(lvlFixedSky) : config.GetRandomSky());
        defaultBackground.SetPlatform(isFixedPlatform ? config.GetPlatform(lvlFixedPlatform) : config.GetRandomPlatform());
    }
}
