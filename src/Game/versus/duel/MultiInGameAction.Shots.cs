/*
 * Takes a shot from the aim to the handover. Control turns the pointer into press, hold and
 * release calls on the player, and a release that yields an active projectile goes to AwaitShot,
 * which hides the banner, enters WAITTURN and starts WaitTurnAction. That routine waits for the
 * projectile to go, pops a verdict, waits for the target to stop moving, and then gives the turn
 * to the player or starts PlayEnemyTurn. The enemy's routine ends in AwaitShot too, so the sides
 * alternate.
 */
namespace Kestrel.FSM;

// From the player's drag, through the flight and its banner, to the other side's turn.
public sealed partial class MultiInGameAction
{
    private const float BannerSeconds = 1.5f;
    private const float ShortestThought = 2;
    private const float LongestThought = 4;
    private const float AimSeconds = 3;

    // A fighter's body never turns or slides in a duel, so only a ragdoll moves.
    public bool IsPlayerMoving() => player.isRagdolled;

    public bool IsEnemyMoving() => enemy.isRagdolled;

    public void PLayerControl() =>
        Control(kicker => kicker.OnMouseButtonDown(), kicker => kicker.OnMouseHold(), kicker => kicker.OnMouseButtonUp());

    /// <summary>The same control with the drag measured from a fixed point of the screen; nothing uses it.</summary>
    public void PlayerTouchControl() =>
        Control(kicker => kicker.OnTouchDown(), kicker => kicker.OnTouch(), kicker => kicker.OnTouchUp());

    /// <summary>
    /// The player's shot is judged by whether the enemy was hit, so each banner reads the flag of
    /// the other fighter.
    /// </summary>
    public void PopupBannerPlayer() => PopupBanner(ref enemy.isShot);

    public void PopupBannerEnemy() => PopupBanner(ref player.isShot);

    private void Control(Action<Player> press, Action<Player> hold, Action<Player> release)
    {
        // A press on a button must not start an aim as well.
        if (UIUlti.IsPointerOverUIObject())
            return;
        if (Pointer.WentDown)
        {
            player.SetCurrentState(PlayerState.AIMING);
            press(player);
        }
        if (player.GetIsTouch())
            hold(player);
        if (!Pointer.WentUp || !player.GetIsTouch())
            return;
        release(player);
        projectile = player.GetProjectile();
        // If the release gave no active projectile, the turn stays with the player and he can aim
        // again.
        if (IsProjectileNull())
            return;
        playerAnim.SetCounter(true);
        player.SetCurrentState(PlayerState.WAIT);
        // The home button stays off through the flight and the enemy's turn, until FollowPlayer
        // turns it on again.
        Ui.UiPvpIngame.BtnSetting.IsInteractable = false;
        AwaitShot(Ui.UiPlayerTurn);
    }

    private void AwaitShot(UICanvas banner)
    {
        isCamMoved = true;
        SetTurnState(TurnState.WAITTURN);
        banner.Show(false, true);
        GameManager.StartRoutine(WaitTurnAction());
    }

    private IEnumerator<Wait> WaitTurnAction()
    {
        // Clears the flags of StartTurn, so that its once-a-turn steps happen again in the next
        // turn.
        isFirstTime = isShowMinimap = false;
        // AwaitShot has just pushed the shooter's turn into previousState. It is copied before the
        // waits, because later turn changes overwrite the field.
        bool wasPlayersShot = previousState == TurnState.PLAYERTURN;
        // With no shot in flight, the banner and the waits are skipped and the turn passes at
        // once.
        if (IsProjectileNotNull())
        {
            yield return Wait.Until(IsProjectileNull);
            if (wasPlayersShot)
                PopupBannerPlayer();
            else
                PopupBannerEnemy();
            yield return Yielders.Get(BannerSeconds);
            yield return Wait.Until(() => !(wasPlayersShot ? IsEnemyMoving() : IsPlayerMoving()));
        }

        // Makes FollowPlayer glide back to the player before it takes input again.
        isCamMoved = true;
        // After the enemy's shot the player is next. After the player's shot the enemy is next
        // only if he is alive; otherwise the state stays WAITTURN while the result is decided.
        if (!wasPlayersShot)
        {
            SetTurnState(TurnState.PLAYERTURN);
            player.SetCurrentState(PlayerState.IDLE);
        }
        else if (!enemy.isDead)
        {
            GameManager.StartRoutine(PlayEnemyTurn());
        }
    }

    private IEnumerator<Wait> PlayEnemyTurn()
    {
        SetTurnState(TurnState.ENEMYTURN);
        enemy.state = EnemyState.IDLE;
        // A camera that is still moving only delays the turn.
        while (CameraSpeed >= SettledOnEnemy)
            yield return Wait.NextFrame;
        yield return Yielders.Get(Dice.Game.Range(ShortestThought, LongestThought));

        // While this state lasts, OnLateUpdate calls CheckAiming on each frame, so the aim goes on
        // through the 3 seconds until the shot.
        enemy.state = EnemyState.AIMING;
        enemy.AimingToShoot();
        yield return Yielders.Get(AimSeconds);

        projectile = enemy.Shoot();
        enemy.state = EnemyState.WAIT;
        enemyAnim.SetCounter(true);
        AwaitShot(Ui.UiEnemyTurn);
    }

    /// <summary>
    /// The flag is passed by reference so that it can be cleared on the fighter himself; left set,
    /// the next miss would be praised as a hit.
    /// </summary>
    private void PopupBanner(ref bool isShot)
    {
        var banners = Ui.UiPopupBanner;
        var praise = LevelManager.instance.isProjectileShotOnTarget ? banners.perfectImage : banners.goodImage;
        UiPopupBanner.Pop(isShot ? praise : banners.badImage);
        isShot = false;
    }
}
