/// <summary>The kicker of a level: his state, his facing and his parts.</summary>
public sealed partial class Player : Component
{
    public required AimingDisplayer aimingDisplayer;
    public required Baller baller;
    public required BallerAnimation ballerAnimation;
    public required PlayerFlag playerFlag;
    public required PlayerStats playerStats;
    public required D_Projectile projectileData;
    public required TrajectoryPreview lineRenderer;
    public float playerHealth;
    public float currentHealth;
    public bool isFacingRight = true;
    public bool isDead;
    public bool isControllable = true;

    /// <summary>Around him, his flag and his ready ball, from his feet, whichever way he faces and however he kicks.</summary>
    public Rect standingArea;

    private int lineSegmentCount;
    /// <summary>
    /// Read once at the start; it picks the force that the trajectory preview uses.
    /// </summary>
    private int level;
    private PlayerState currentState = PlayerState.IDLE;

    public AimingDisplayer AimingDisplayer => aimingDisplayer;

    public Baller Baller => baller;

    public PlayerFlag PlayerFlag => playerFlag;

    public bool IsControllable => isControllable;

    public Node shootPoint => baller.StartPos;

    /// <summary>
    /// The count lives in the baller alone, so there is no second copy to keep in step.
    /// </summary>
    public int ammo
    {
        get => baller.Ammo;
        set => baller.Ammo = value;
    }

    public void Init() => baller.Init();

    public void SetIsControllable(bool value) => isControllable = value;

    public bool GetIsDead() => isDead;

    public void SetIsDead(bool value) => isDead = value;

    public int GetLineSegmentCount() => lineSegmentCount;

    /// <summary>
    /// Changes the number only. Dots that lineRenderer.Build has already spawned stay as they are.
    /// </summary>
    public void SetLineSegmentCount(int count) => lineSegmentCount = count;

    public PlayerState GetCurrentState() => currentState;

    public void SetCurrentState(PlayerState state)
    {
        Node.Find<PlayerAnimation>()?.SetReset(false);
        currentState = state;
    }

    public void CheckFlip()
    {
        // Turns him only during a live drag. Facing right with a direction of X = -0.6 flips him,
        // while X = 0 counts as rightward. SingleInGameAction calls this before OnMouseHold, so
        // the direction is the one from the hold before.
        if (isTouch && !isDead && Facing.MustFlip(isFacingRight, direction))
            Flip();
    }

    /// <summary>
    /// Turns him unconditionally; CheckFlip is what decides whether a turn is due. The baller gets
    /// the new facing, so the field must change first.
    /// </summary>
    public void Flip()
    {
        isFacingRight = !isFacingRight;
        baller.Flip(isFacingRight);
    }

    protected override void OnStart()
    {
        // Must be set before the first drag, whose length is divided by it.
        forcePercentageCap = Drag.FullLength;
        level = GameManager.Instance.CurrentLevel;
        // Chosen before Build, which spawns exactly this many dots.
        lineSegmentCount = IsDuel ? playerStats.lineSegmentCount_Multi : playerStats.lineSegmentCount_Single;
        lineRenderer.Build(lineSegmentCount);
        playerHealth = currentHealth = playerStats.Health;
        if (IsDuel)
            StartDuel();
    }

    protected override void OnUpdate()
    {
        // Checked on each update, so a change of ammo from anywhere shows without a call. In other
        // states the ready ball stays as it was last set.
        if (currentState is PlayerState.IDLE or PlayerState.AIMING)
            baller.ToggleReadyBall(ammo > 0);
    }
}
