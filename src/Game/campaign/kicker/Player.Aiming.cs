// From the press, through the drag, to the kick.
public sealed partial class Player
{
    /// <summary>Whole percent during a drag; the exact fraction after its release.</summary>
    private float forcePercentage;
    /// <summary>
    /// The pull length, in screen units, that counts as full power. OnStart sets it to
    /// Drag.FullLength, and each drag divides its own length by it.
    /// </summary>
    private float forcePercentageCap;
    private bool isTouch;
    /// <summary>
    /// Recomputed on each hold and cleared by DropAim, so it tells whether the drag as last held
    /// may become a kick.
    /// </summary>
    private bool shotEnabled;
    private Vector2 mousePosDown;
    private Vector2 mousePosDrag;
    private Vector2 direction;

    private static bool IsCampaign => GameManager.Instance.gameMode == GameMode.SINGLE;

    /// <summary>
    /// Built from the fields on each read, so it follows the pointer only as far as the last hold
    /// recorded it.
    /// </summary>
    private Drag CurrentDrag => new(mousePosDown, mousePosDrag, forcePercentageCap);

    public bool GetIsTouch() => isTouch;

    public void SetIsTouch(bool value) => isTouch = value;

    public float GetForcePercentage() => forcePercentage;

    public void OnMouseButtonDown() => BeginAim(Pointer.Position);

    public void OnMouseHold()
    {
        mousePosDrag = Pointer.Position;
        var drag = CurrentDrag;
        (forcePercentage, direction) = (drag.Percent, drag.Direction);
        // The percentage is cut to a whole number and must exceed 5, so a pull of 5.9 percent
        // counts as 5 and does not arm the kick.
        shotEnabled = IsCampaign && ammo >= 1 && drag.IsStrongEnough;
        if (shotEnabled)
            UpdateTrajectory(drag.PreviewVelocity(projectileData.ForceAt(level)), shootPoint.Position);
        else
            DisableTrajectory();
        if (IsDuel && drag.HasMoved)
            AimInDuel(drag);
        // The kick goes against the pull, so the negated direction points from the press towards
        // the pointer.
        aimingDisplayer.UpdateDisplayer(-direction, drag.Fraction);
        aimingDisplayer.DisplayInfo(drag.AngleFrom(isFacingRight), drag.Percent);
        drag.ShakeCamera();
    }

    public void OnMouseButtonUp()
    {
        // Read before DropAim, which clears shotEnabled; read after it, no release would ever
        // kick.
        bool isArmed = shotEnabled;
        DropAim();
        ballerAnimation.TriggerKickAnim();
        // DropAim leaves both pointer positions alone, so the drag can still be measured here. The
        // fraction replaces the whole percent: a pull of 0.505 was previewed at 50 percent but is
        // kicked at 0.505.
        var drag = CurrentDrag;
        (forcePercentage, direction) = (drag.Fraction, drag.Direction);
        if (isArmed && IsDuel)
            ReleaseInDuel();
        if (!isArmed || !IsCampaign)
            return;
        baller.Shoot(direction, forcePercentage);
        GameManager.Instance.UiController.UiSingleInGame.DisplayInfo(drag.AngleFrom(isFacingRight), drag.Percent);
    }

    /// <summary>Ends a drag without a kick, and all that shows it.</summary>
    public void DropAim()
    {
        Drag.StopShaking();
        DisableTrajectory();
        aimingDisplayer.DisableDisplayer();
        isTouch = shotEnabled = false;
    }

    public void UpdateTrajectory(Vector2 force, Vector2 startingPoint) => lineRenderer.Show(force, startingPoint);

    public void DisableTrajectory() => lineRenderer.Hide();

    public static Vector2 GetWorldPositionOnPlane(Vector2 screenPosition, float z) =>
        GameManager.Instance.MainCamera.Camera.ScreenToWorld(screenPosition, z);

    private void BeginAim(Vector2 press)
    {
        // From here SingleInGameAction calls OnMouseHold on each update until the release or a
        // dropped drag. The drag position is first refreshed by that hold, not by the press.
        isTouch = true;
        mousePosDown = press;
        aimingDisplayer.EnableDisplayer(GetWorldPositionOnPlane(mousePosDown, 0));
    }
}
