namespace Kestrel.ZorbinVudeze;

/// <summary>The human's character, aimed by a slingshot drag.</summary>
public sealed class Pvp_Player() : Pvp_Character(Owner.PLAYER)
{
    public required TrajectoryPreview lineRenderer;
    public required PlayerStats playerStats;

    private Vector2 mousePosDown;
    private Vector2 mousePosDrag;
    private Vector2 direction;
    private float forcePercentage;
    private bool shotEnabled;
    private bool isTouch;
    private int lastAngle;
    private int lastPower;

    /// <summary>Whole percent during a drag; the exact fraction after its release.</summary>
    public float ForcePercentage => forcePercentage;

    public bool IsTouch => isTouch;

    public UiPlayerInfo UiPvpPlayerInfo => Ui.UiPlayerInfo;

    private static UiController Ui => GameManager.Instance.UiController;

    private Drag CurrentDrag => new(mousePosDown, mousePosDrag, Drag.FullLength);

    public static Vector2 GetWorldPositionOnPlane(Vector2 screenPosition, float z) =>
        Player.GetWorldPositionOnPlane(screenPosition, z);

    public void SetIsTouch(bool value) => isTouch = value;

    public void SetPlayerState(PlayerState playerState) => state = playerState;

    public void UpdateControl()
    {
        // Even over a control: the drag is gone, and a release that comes later must not find it armed.
        if (Pointer.WasLost && isTouch)
            DropDrag();
        if (Pointer.IsOverInterface)
            return;
        if (Pointer.WentDown)
        {
            state = PlayerState.AIMING;
            UiPvpPlayerInfo.Show(true);
            OnControlStart();
        }
        if (Pointer.WentUp && isTouch)
        {
            UiPvpPlayerInfo.Show(false);
            OnControlUp();
            if (currentBall == null)
                return;
            PvpGameplayManager.Instance.TurnManager.WatchKick();
            SoundManager.Instance.PlayFxSound(SoundManager.GameSound.BALL_KICK);
        }
        if (isTouch)
            OnControlHold();
    }

    /// <summary>A clock has run out: ends a drag as a release would, and says whether that kicked a ball.</summary>
    public bool ForceRelease()
    {
        if (!isTouch)
            return false;
        OnControlUp();
        return currentBall != null;
    }

    public void CheckFlip()
    {
        if (isTouch)
            Face(direction);
    }

    public void UpdateTrajectory(Vector2 force, Vector2 startingPoint) => lineRenderer.Show(force, startingPoint);

    public void DisableTrajectory() => lineRenderer.Hide();

    protected override void OnStart()
    {
        lineRenderer.Build(playerStats.lineSegmentCount_Multi);
        base.OnStart();
    }

    private void OnControlStart()
    {
        isTouch = true;
        mousePosDown = mousePosDrag = Pointer.Position;
        currentBall = null;
        // A drag that was let go over a control is still armed, and the next tap would waste the turn on a dead kick.
        shotEnabled = false;
        DisableTrajectory();
        Ui.UiPvpBooster.Show(false);
    }

    private void OnControlHold()
    {
        mousePosDrag = Pointer.Position;
        var drag = CurrentDrag;
        (forcePercentage, direction) = (drag.Percent, drag.Direction);
        if (drag.HasMoved)
        {
            shotEnabled = drag.IsStrongEnough;
            if (shotEnabled)
                UpdateTrajectory(drag.PreviewVelocity(baller.DataProjectile.pvp_force), baller.StartPos.Position);
            else
                DisableTrajectory();
        }
        drag.ShakeCamera();
        UiPvpPlayerInfo.DisplayInfo(drag.Percent, drag.AngleFrom(isFacingRight), lastPower, lastAngle);
    }

    // The window lost the drag: it ends as a release too weak to kick would, without the kick's swing.
    private void DropDrag()
    {
        UiPvpPlayerInfo.Show(false);
        DisableTrajectory();
        (isTouch, shotEnabled, forcePercentage) = (false, false, 0);
        Ui.UiPvpBooster.Show(true);
        StopAiming();
    }

    private void OnControlUp()
    {
        DisableTrajectory();
        isTouch = false;
        ballerAnimation.TriggerKickAnim();
        var drag = CurrentDrag;
        (forcePercentage, direction) = (drag.Fraction, drag.Direction);
        if (shotEnabled)
            currentBall = baller.ShootByForce(direction, forcePercentage);
        else
            Ui.UiPvpBooster.Show(true);
        shotEnabled = false;
        (lastAngle, lastPower) = (drag.AngleFrom(isFacingRight), drag.Percent);
        StopAiming();
    }
}
