/// <summary>The root of a duel scene.</summary>
public sealed class MultiLobbyManager : LevelManager
{
    private const float ResultWait = 2;
    private const float EndDelay = 0.5f;

    public required Camera camera;
    public required Camera minimapCamera;
    public Vector3 cameraPosition;
    public Vector3 cameraRotation;
    public required Vector3 minValues;
    public required Vector3 maxValues;
    public required MultiPositionsSpawner spawner;

    /// <summary>
    /// Set in OnStart, as is playerAnim, so members that use either must not be called before then.
    /// </summary>
    private Enemy enemy = null!;
    private PlayerAnimation playerAnim = null!;

    public SkeletonView enemySkeleton => enemy.Node.Get<SkinChanger>().skeletonAnimation;

    private static CameraController Cameras => GameManager.Instance.MainCamera;

    private static DataTextureSkin Looks => PlayerDataManager.Instance.DataTextureSkin;

    public override void StartLevel() { }

    /// <summary>
    /// The scene's own cameras serve as models: the shared camera controller takes over their views
    /// and the limits set here.
    /// </summary>
    public void SetUpCamera()
    {
        Cameras.TakeViewOf(camera);
        (Cameras.minValues, Cameras.maxValues) = (minValues, maxValues);
        Cameras.TakeMinimapViewOf(minimapCamera);
        Cameras.MiniMapCam.Node.IsOn = true;
    }

    public void InitEnemy()
    {
        // Both draws are indexes from 0 to Count - 1. The same gun index goes to the look and to
        // the projectile below, so that what he holds matches what he fires.
        enemySkin = Dice.Game.Range(0, Looks.skinAssets.Count);
        enemyGun = Dice.Game.Range(0, Looks.gunAssets.Count);
        enemy.Node.Get<SkinChanger>().InitLobby(enemyGun, enemySkin);
        enemy.InitProjectile(enemyGun);
    }

    public IEnumerator<Wait> DecideResult(bool isEndgame)
    {
        yield return Yielders.Get(ResultWait);
        // The deaths are read after the 2 seconds, so one that happens during the wait still
        // counts. The player is asked first, which makes a double death a loss.
        if (isEndgame && (player.isDead || enemy.isDead))
            EndGame(player.isDead ? LevelResult.Lose : LevelResult.Win, EndDelay);
    }

    /// <summary>A win keeps its step towards the gift from this frame, for a game closed before the win screen opens.</summary>
    public override void EndGame(LevelResult levelResult, float delayTime)
    {
        // Only a win that is the first result saves a step, so a repeated call adds nothing. The
        // test comes before the base call, since Result may change there.
        if (Result == LevelResult.NotDecided && levelResult == LevelResult.Win)
            MultiEndgameAction.KeepProgress();
        base.EndGame(levelResult, delayTime);
    }

    protected override void OnCreate()
    {
        instance = this;
        SetUpCamera();
    }

    protected override void OnStart()
    {
        var ui = GameManager.Instance.UiController;
        ui.UiPlayerInfo.SetLastPowerText("NONE");
        ui.UiPlayerInfo.SetLastAngleText("NONE");
        player = spawner.SpawnPlayer().Get<Player>();
        enemy = spawner.SpawnEnemy().Get<Enemy>();
        playerAnim = player.Node.Get<PlayerAnimation>();
        // Needs the enemy spawned above, and draws enemySkin, which his icon below is chosen by.
        InitEnemy();

        Sprite playerIcon = Looks.GetIcon(TypeEquipment.Hair, PlayerDataManager.GetIdEquipSkin(TypeEquipment.Hair));
        Sprite enemyIcon = Looks.GetIcon(TypeEquipment.Hair, enemySkin);
        (ui.UiPlayerIndicator.Icon.Sprite, ui.UiEnemyIndicator.Icon.Sprite) = (playerIcon, enemyIcon);
        ui.UiPvpIngame.SetIconPlayer(playerIcon);
        ui.UiPvpIngame.SetIconEnemy(enemyIcon);

        // DuelAction takes the opponent from enemies[0], so he has to be in the list before a duel
        // action is entered.
        enemies.Add(enemy);
        base.OnStart();
        SoundManager.Instance.PlayFxSound(SoundManager.Other.Start_VS);
    }

    /// <summary>
    /// Only the player's animation is checked here; the three duel actions check the enemy's in
    /// their own updates.
    /// </summary>
    protected override void OnUpdate() => playerAnim.CheckAnimationMulti();

    /// <summary>
    /// The main camera is shared with other levels, so its field of view goes back to the default
    /// when the duel's scene goes.
    /// </summary>
    protected override void OnDestroy() => Cameras.Camera.FieldOfView = Camera.DefaultFieldOfView;
}
