/*
 * Runs a duel as a cycle of PLAYERTURN, WAITTURN and ENEMYTURN. OnUpdate looks for a death,
 * refreshes the read-outs and calls StartTurn while the camera rests; OnLateUpdate steers the
 * camera for the current state and, on the player's turn, reads his input. A shot leads to
 * WAITTURN, and the routine started with it chooses the next turn. previousState remembers who
 * fired, and three flags keep a turn's opening steps from repeating. OnEnter resets all this, and
 * OnExit hides the displays.
 */
namespace Kestrel.FSM;

/// <summary>The duel's turns: their starts, the camera and the distance read-outs.</summary>
public sealed partial class MultiInGameAction(GameManager gameManager, FSMState owner) : DuelAction(gameManager, owner)
{
    private const float camSpeed = 10;
    private const float adsThreshholdTime = 0;

    // The camera counts as arrived below these speeds.
    private const float SettledOnPlayer = 0.1f;
    private const float SettledOnEnemy = 0.2f;
    private const float SettledForReadOut = 0.5f;

    private const float PullBackAtFullPower = 10;
    private const int NearestReadOut = 1;

    // How far past the picture's edge a fighter is moved when he is framed, in screen units.
    private const float EdgeMargin = 8;

    private static readonly (float Height, float Distance) PlayerView = (2, 7), ShotView = (1, 15), EnemyView = (1, 6);

    private TurnState currentState;
    private TurnState previousState;
    /// <summary>
    /// The shot in flight or the last one fired. A spent shot is inactive rather than null, so test
    /// it with IsProjectileNull and not against null.
    /// </summary>
    private Node? projectile;
    private float adsTime;
    private bool isFirstTime;
    private bool isEndgame;
    /// <summary>
    /// True while the camera still has to reach the player. He can aim only after StartTurn has
    /// cleared it.
    /// </summary>
    private bool isCamMoved;
    private bool isShowMinimap;
    /// <summary>
    /// Slot names, gathered once from the first figure looked at and then used for both fighters,
    /// so their skeletons are taken to share them.
    /// </summary>
    private string[]? figureSlots;

    /// <summary>
    /// Shifts the old state into previousState, where WaitTurnAction and UpdateDistance find out
    /// who fired. Setting WAITTURN twice in a row would lose that.
    /// </summary>
    public void SetTurnState(TurnState state) => (previousState, currentState) = (currentState, state);

    public void SetProjectile(Node? shot) => projectile = shot;

    /// <summary>A shot goes back to its pool when it hits.</summary>
    public bool IsProjectileNotNull() => projectile is { IsActive: true };

    public bool IsProjectileNull() => !IsProjectileNotNull();

    public override void OnEnter()
    {
        base.OnEnter();
        (adsTime, projectile) = (0, null);
        isShowMinimap = isFirstTime = isEndgame = false;
        // MultiLobbyManager overrides this with an empty body, so in a duel the turns start from
        // the state set below.
        LevelManager.instance.StartLevel();
        Ui.UiPvpIngame.Show(true, true);
        Ui.UiPvpIngame.ToggleBtnHome(true);
        Ui.UiPvpTimer.Show(true, true);
        Ui.UiPvpTimer.timer.ShowInstead("VS");
        Ui.UiPlayerTurn.playerTimer.ShowInstead("!");
        Ui.UiEnemyTurn.enemyTimer.ShowInstead("!");
        isCamMoved = true;
        SetTurnState(TurnState.PLAYERTURN);
        enemy.state = EnemyState.IDLE;
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.Lobby);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        CheckEndGame();
        UpdateDistance();
        player.UpdateHealthBar();
        enemy.UpdateHealthBar();
        enemyAnim.CheckAnimationMulti();
        player.CheckFlipMulti();
        adsTime += Clock.Delta;
        // A pause holds back the start of a turn, but the end check, the read-outs and the health
        // bars above go on.
        if (GameManager.isSinglePaused)
            return;
        if (currentState == TurnState.PLAYERTURN && CameraSpeed <= SettledOnPlayer)
            StartTurn(Ui.UiPlayerTurn);
        else if (currentState == TurnState.ENEMYTURN && CameraSpeed < SettledOnEnemy)
            StartTurn(Ui.UiEnemyTurn);
    }

    public override void OnLateUpdate()
    {
        if (enemy.state == EnemyState.AIMING)
            enemy.CheckAiming();
        switch (currentState)
        {
            case TurnState.PLAYERTURN:
                FollowPlayer();
                break;
            case TurnState.WAITTURN:
                // Here the minimap is on only while the shot flies; StartTurn turns it on again
                // for the next turn.
                Ui.minimap.IsOn = IsProjectileNotNull();
                if (IsProjectileNotNull())
                    cam.SetCam(projectile!.Position, ShotView.Height, ShotView.Distance);
                else
                    LeaveNoFighterCut();
                break;
            case TurnState.ENEMYTURN:
                // The camera is on the enemy himself during his turn; UpdateDistance shows the
                // player's indicator instead.
                Ui.UiEnemyIndicator.Show(false, true);
                cam.LerpCam(enemy.Node.Position, EnemyView.Height, EnemyView.Distance, camSpeed);
                break;
        }
    }

    // The displays are those of a versus match too, so they are left as a match expects to find them.
    public override void OnExit()
    {
        base.OnExit();
        UICanvas[] screens =
        [
            Ui.UiPvpIngame, Ui.UiPvpTimer, Ui.UiPlayerTurn, Ui.UiEnemyTurn,
            Ui.UiPlayerIndicator, Ui.UiEnemyIndicator, Ui.UiPlayerInfo,
        ];
        foreach (var screen in screens)
            screen.Show(false, true);
        Ui.minimap.IsOn = false;
        // Control turns the button off for a shot, so a duel that ends during one would otherwise
        // leave it off.
        Ui.UiPvpIngame.BtnSetting.IsInteractable = true;
        Drag.StopShaking();
        SoundManager.Instance.StopSound(SoundManager.GameSound.Lobby);
    }

    public void CheckEndGame()
    {
        // A death stays true for many frames, so isEndgame makes sure that the result routine is
        // started once.
        if (isEndgame || !(player.isDead || enemy.isDead))
            return;
        isEndgame = true;
        GameManager.StartRoutine(((MultiLobbyManager)LevelManager.instance).DecideResult(isEndgame));
    }

    public void UpdateDistance()
    {
        // During a flight the shooter is found in previousState, otherwise in the current turn.
        // WAITTURN after PLAYERTURN thus measures the shot against the enemy.
        bool isPlayersShot = (currentState == TurnState.WAITTURN ? previousState : currentState) == TurnState.PLAYERTURN;
        var (indicator, target) = isPlayersShot ? (Ui.UiEnemyIndicator, enemy.Node) : (Ui.UiPlayerIndicator, player.Node);
        if (currentState != TurnState.WAITTURN && CameraSpeed <= SettledForReadOut)
        {
            indicator.Show(true, true);
            indicator.ShowDistance(Metres(player.Node, enemy.Node));
        }
        else if (currentState == TurnState.WAITTURN && IsProjectileNotNull())
        {
            indicator.ShowDistance(Metres(projectile!, target));
            // Metres cuts off the fraction, so the indicator goes once the gap is below 2: at 1.9
            // it reads 1.
            if (Metres(projectile!, target) <= NearestReadOut)
                indicator.Show(false, true);
        }

        // Only the horizontal gap counts, so a shot high above its target reads as near.
        static int Metres(Node a, Node b) => (int)Math.Abs(a.Position.X - b.Position.X);
    }

    // Runs on every frame for which the camera rests; the flags make each step happen once a turn.
    private void StartTurn(UICanvas banner)
    {
        if (!isShowMinimap)
            Ui.minimap.IsOn = isShowMinimap = true;
        // adsTime has already grown by this frame's delta, so with a threshold of 0 an advert is
        // asked for at the start of each turn. isFirstTime, set below, keeps it to one a turn.
        if (!isFirstTime && adsTime > adsThreshholdTime)
        {
            KestrelAdManager.ShowInterstitial("pvp_ingame_ads");
            adsTime = 0;
        }
        (isFirstTime, isCamMoved) = (true, false);
        // Show dresses the portrait and plays its clip again, so calling it on each resting frame
        // would keep restarting the banner.
        if (!banner.IsShow)
            banner.Show(true, true);
    }

    // The picture rests where a shot ended; a sliver of a fighter at its edge would read as a fault, so the camera
    // glides the shorter way to show him whole or not at all.
    private void LeaveNoFighterCut()
    {
        var camera = cam.Camera;
        // Screen positions are measured from the centre of the picture, so a width of 1000 puts
        // its edges at -500 and 500.
        float edge = Display.Width / 2f;
        foreach (var figure in (SkeletonView[])[playerAnim.skeletonAnimation, enemyAnim.skeletonAnimation])
        {
            figureSlots ??= [.. figure.Skeleton.Data.Slots.Select(slot => slot.Name)];
            if (figure.AreaOf(figureSlots) is not { } area)
                continue;
            var drawn = camera.WorldToScreen(area, figure.Node.Depth);
            // A figure is cut when an edge lies between its two sides. With edges at -500 and 500
            // and a figure drawn from -530 to -450, a shift of -450 + 500 + 8 = 58 hides it and
            // one of -530 + 500 - 8 = -38 shows it whole, so -38 is taken.
            float shift = drawn.Min.X < -edge && drawn.Max.X > -edge ? Shorter(drawn.Max.X + edge + EdgeMargin, drawn.Min.X + edge - EdgeMargin)
                : drawn.Min.X < edge && drawn.Max.X > edge ? Shorter(drawn.Min.X - edge - EdgeMargin, drawn.Max.X - edge + EdgeMargin)
                : 0;
            if (shift == 0)
                continue;
            float depth = figure.Node.Depth;
            // How much world a screen distance covers depends on depth, so two screen points are
            // converted at the figure's own depth and subtracted.
            float worldShift = camera.ScreenToWorld(new Vector2(shift, 0), depth).X - camera.ScreenToWorld(Vector2.Zero, depth).X;
            var eye = camera.Node.Position3;
            // The point is lowered by ShotView.Height because that height is passed along with it,
            // and the present distance is passed as -eye.Z, so that the glide goes sideways only.
            cam.LerpCam(new Vector2(eye.X + worldShift, eye.Y - ShotView.Height), ShotView.Height, -eye.Z, camSpeed);
            // One glide a frame: the enemy is looked at only when the player's figure needs no
            // shift.
            return;
        }

        // A tie takes b, which in both calls is the move that shows the figure whole.
        static float Shorter(float a, float b) => Math.Abs(a) < Math.Abs(b) ? a : b;
    }

    private void FollowPlayer()
    {
        if (isCamMoved)
        {
            Ui.UiPlayerIndicator.Show(false, true);
            cam.LerpCam(player.Node.Position, PlayerView.Height, PlayerView.Distance, camSpeed);
        }
        else if (!GameManager.isSinglePaused)
        {
            // Must come before PLayerControl, which turns the button off again in this same call
            // if a shot is released.
            Ui.UiPvpIngame.BtnSetting.IsInteractable = true;
            PLayerControl();
            if (!player.GetIsTouch())
                return;
            // Half power gives 10 * 50 / 100 = 5, so the camera stands at 7 + 5 = 12 instead of 7.
            float pullBack = PullBackAtFullPower * player.GetForcePercentage() / 100;
            cam.LerpCam(player.Node.Position, PlayerView.Height, PlayerView.Distance + pullBack, camSpeed);
        }
    }
}
