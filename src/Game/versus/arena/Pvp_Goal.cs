/*
 * Turns a ball's passage through the goal-line trigger into a score. Entering lists the ball, and
 * leaving scores if it was listed, the goal is available and the turn manager lets the kick end.
 * GoalCelebrate then plays the effects and either ends the match or hands over the turn. Boosters
 * swap the goal between two shapes, which changes the visuals, the minimap and the trigger
 * together.
 */
using static SoundManager;

namespace Kestrel.ZorbinVudeze;

/// <summary>The goal that one side defends. A ball that crosses its line scores for the other, whoever kicked it.</summary>
public sealed class Pvp_Goal : Component
{
    private const int Normal = 0;
    private const int Shrunk = 1;
    private const float UnavailableAlpha = 0.75f;
    private const float SecondsToBanner = 0.5f;
    private const float BannerSeconds = 1.5f;

    public required Owner owner;
    public required Template fxConfetti;
    public required Node center;
    public required GoalFlag goalFlag;
    public required Image[] arrRenderer;
    public required Template fxDisappear;
    public required BoxCollider goalLineCollider;

    /// <summary>Like the next two: the normal one, then the shrunk one.</summary>
    public required Node[] arrVisuals;
    /// <summary>
    /// Indexed by Normal and Shrunk like the visuals, so the order of entries must match those two
    /// constants.
    /// </summary>
    public required ColliderInfo[] arrColliderInfo;
    public required Node[] arrMinimapObjects;

    /// <summary>
    /// Balls now on the line that entered while the goal was available.
    /// </summary>
    private readonly List<Collider> listTriggeredBalls = [];
    private bool isAvailable = true;

    public GoalFlag GoalFlag => goalFlag;

    public Owner Owner => owner;

    public Node Center => center;

    private static PvpGameplayManager gameplayManager => PvpGameplayManager.Instance;

    private static PvpCollisionHandler collisionHandler => gameplayManager.CollisionHandler;

    /// <summary>Whether a point lies beyond the goal's centre, as seen from the pitch.</summary>
    public bool IsBehind(Vector2 point) => owner == Owner.PLAYER ? point.X < center.Position.X : point.X > center.Position.X;

    /// <summary>
    /// Affects balls already on the line: one that leaves while the goal is off does not score, and
    /// one that entered while it was off is not listed, so it does not score even if the goal is on
    /// again by then.
    /// </summary>
    public void ToggleAvailable(bool isOn)
    {
        isAvailable = isOn;
        foreach (var renderer in arrRenderer)
            renderer.Color = Color.White.WithAlpha(isOn ? 1 : UnavailableAlpha);
    }

    public void Shrink() => TakeShape(Shrunk, GameSound.BOOSTER_SHRINKSIZE);

    public void BackToNormal() => TakeShape(Normal, GameSound.BOOSTER_UPSIZE);

    // A ball taken out of play on the line raises no exit, and would come back from the pool still listed.
    protected override void OnStart() => collisionHandler.BallRemoved += collider => listTriggeredBalls.Remove(collider);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isAvailable && collisionHandler.TryGetValue(other, out _))
            listTriggeredBalls.Add(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Remove stands first so that the ball is unlisted even when the goal is off. With the
        // operands swapped, it would stay in the list.
        bool hasCrossed = listTriggeredBalls.Remove(other) && isAvailable;
        // TryEndKick comes last, so it is asked only about a listed ball that the handler knows.
        // Pvp_Boundary asks it too before it takes a ball as lost, so a refusal here means no
        // score and no celebration.
        if (!hasCrossed || !collisionHandler.TryGetValue(other, out var ball) || !gameplayManager.TurnManager.TryEndKick())
            return;
        gameplayManager.TurnManager.PauseMatchCouting();
        // Scored before the routine starts, so the win check at its end already counts this goal.
        gameplayManager.Secretary.IncreaseScore(owner == Owner.PLAYER ? Owner.ENEMY : Owner.PLAYER, 1);
        StartRoutine(GoalCelebrate(ball));
    }

    private void TakeShape(int shape, GameSound sound)
    {
        SoundManager.Instance.PlayFxSound(sound);
        SimplePool.Spawn(fxDisappear, center.Position);
        // Switches on the one entry whose index equals the shape, and the rest off. The loop runs
        // over the visuals, so the minimap array needs at least as many entries.
        for (int i = 0; i < arrVisuals.Length; i++)
            arrVisuals[i].IsOn = arrMinimapObjects[i].IsOn = i == shape;
        arrColliderInfo[shape].ApplyTo(goalLineCollider);
    }

    /// <summary>
    /// Takes about two seconds: two single frames, 0.5 seconds to the banner, then 1.5 seconds with
    /// it. The match clock, paused by the caller, stands still throughout.
    /// </summary>
    private IEnumerator<Wait> GoalCelebrate(PvpProjectile ball)
    {
        yield return Wait.NextFrame;
        ball.FreezeBall();
        SoundManager.Instance.PlayFxSound(GameSound.GOAL);
        yield return Wait.NextFrame;
        SoundManager.Instance.PlayFxSound(GameSound.STD_GOAL);
        yield return Yielders.Get(SecondsToBanner);
        GameManager.Instance.UiController.TogglePopupGoal(true);
        // The ball stays frozen in view until the banner is up, and only then vanishes with the
        // confetti.
        ball.Vanish(fxConfetti);
        yield return Yielders.Get(BannerSeconds);
        GameManager.Instance.UiController.TogglePopupGoal(false);

        var secretary = gameplayManager.Secretary;
        if (secretary.CheckIfPlayerWin() || secretary.CheckIfPlayerLose())
        {
            // Leaves the routine here, so a decided match neither hands over the turn nor restarts
            // its clock.
            gameplayManager.Endgame(secretary.DecideResult());
            yield break;
        }
        gameplayManager.TurnManager.HandOver();
        // Pairs with the pause in OnTriggerExit, and comes after the hand-over, so the clock runs
        // again only once the turn has been passed on.
        gameplayManager.TurnManager.ResumeMatchCounting();
    }
}
