/*
 * Plans and makes the computer's kick. CalculateShootInfo draws an angle, picks a target and
 * stores the direction and speed, and Shoot then uses what is stored, so it must come second.
 * IsUsingBooster only chooses a booster; activating it is left to the caller.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The computer's character. It aims at the player, or a few units beside him, and never at the goal.</summary>
public sealed class Pvp_Enemy() : Pvp_Character(Owner.ENEMY)
{
    private const float BoosterChancePerWin = 5;
    private const float HighestBoosterChance = 30;
    private const float ShrinkGoalChance = 30;

    public required D_ConfigAI dataAI;

    /// <summary>Selects the tier. It is left at 0: a shot on target hits the player, so a higher tier would score less.</summary>
    public int numberOfWins;
    public int numberOfBoosterCanUse = 3;
    public bool isThisTurnDeactivateBooster;

    private bool isOnTarget;
    /// <summary>
    /// The first hit raises the odds of later ones: with the default rates and no wins, the rate
    /// goes from 10 to 40.
    /// </summary>
    private int shotOnTargetCount;
    private float currentVelocity;
    private Vector2 direction;
    private Vector2 finalTarget;

    public PlayerState AnimState
    {
        get => state;
        set => state = value;
    }

    public Node shootPoint => baller.StartPos;

    private static Pvp_Player player => PvpGameplayManager.Instance.player;

    /// <summary>
    /// Takes radians and has no speed limit, unlike SpeedFor, which takes degrees.
    /// </summary>
    public static float CalculateVelocity(float distance, float Yoffset, float gravity, float angle) =>
        Ballistics.Speed(distance, Yoffset, gravity, angle);

    public void CalculateShootInfo()
    {
        float angle = dataAI.DrawAngle();
        DecideOnTarget();
        SetTargetWithPos(finalTarget, angle);
        // A target on the left mirrors the angle: 30 becomes 150. The speed needs no such change,
        // as it comes from the length of the offset.
        direction = Maths.Direction(finalTarget.X < shootPoint.Position.X ? 180 - angle : angle);
    }

    public bool IsUsingBooster(out TypePvpEnemyBooster typeBooster)
    {
        typeBooster = TypePvpEnemyBooster.GROW_SIZE;
        // Boosters go by the saved wins, not by numberOfWins, which sets the aim.
        int wins = PlayerDataManager.GetNumberOfWinPvp();
        if (wins == 0 || Pvp_EnemyBoosterManager.Instance.IsActivatingAnyBooster())
            return false;
        float roll = Dice.Game.Range(0f, 100f);
        Log.Info($"RANDOM FACTOR USING ENEMY BOOSTER {roll}");
        // Two wins give a chance of 10 in 100; from six wins on it stays at 30.
        if (roll > Math.Min(BoosterChancePerWin * wins, HighestBoosterChance))
            return false;
        if (Dice.Game.Range(0f, 100f) < ShrinkGoalChance)
            typeBooster = TypePvpEnemyBooster.SHRINK_GOAL;
        return true;
    }

    public void StartAiming()
    {
        GameManager.Instance.FeelManager.PlayFeedback(TypeFeedback.AIMING_CAMERA_SHAKE, isLoop: true);
        state = PlayerState.AIMING;
    }

    public void Shoot() => currentBall = baller.ShootByVelocity(direction, currentVelocity);

    public void CheckFlip() => Face((player.Node.Position - Node.Position).Unit());

    protected override void OnLateUpdate()
    {
        // Turning comes first, so that the base class animates a body that already faces the
        // player.
        CheckFlip();
        base.OnLateUpdate();
    }

    private void DecideOnTarget()
    {
        isOnTarget = IsShotOnTarget();
        // A miss shifts the target sideways only, so its height stays the player's.
        finalTarget = player.Node.Position + new Vector2(isOnTarget ? 0 : dataAI.DrawMiss(), 0);
    }

    private bool IsShotOnTarget() => dataAI.RollOnTarget(numberOfWins, ref shotOnTargetCount);

    private void SetTargetWithPos(Vector2 pos, float angle) =>
        currentVelocity = Ballistics.SpeedFor(pos - shootPoint.Position, angle);
}
