/*
 * Turns a kicker's state into animator parameters. With isSingle set, each late update reads the
 * player's state and writes it as two lasting flags, idle and ready; otherwise the owner has to
 * pass a state in. Kicks, wins and losses are separate triggers, fired once by whoever calls them.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Drives a kicker's animator.</summary>
public sealed class BallerAnimation : Component
{
    /// <summary>
    /// These strings must match the parameter names in the animator.
    /// </summary>
    public const string ANIM_PARAM_ISIDLE = "isIdle";
    public const string ANIM_PARAM_ISREADY = "isReady";
    public const string ANIM_PARAM_ISKICK = "isKick";
    public const string ANIM_PARAM_ISLOSE = "isLose";
    public const string ANIM_PARAM_ISWIN = "isWin";

    public required Animator animator;

    /// <summary>Whose state is mirrored while <see cref="isSingle"/> is set. Match characters pass in their own.</summary>
    public Player? player;
    public bool isSingle = true;

    public Animator Animator => animator;

    public void SetAnimator(Animator value) => animator = value;

    public void UpdateAnimation()
    {
        if (player != null)
            UpdateAnimation(player.GetCurrentState());
    }

    public void UpdateAnimation(PlayerState state)
    {
        // Both flags are written each time, so at most one is on: AIMING gives ready without idle,
        // and WIN gives neither.
        animator.SetBool(ANIM_PARAM_ISIDLE, state == PlayerState.IDLE);
        animator.SetBool(ANIM_PARAM_ISREADY, state == PlayerState.AIMING);
    }

    public void TriggerKickAnim() => animator.SetTrigger(ANIM_PARAM_ISKICK);

    public void TriggerLoseAnim() => animator.SetTrigger(ANIM_PARAM_ISLOSE);

    public void TriggerWinAnim() => animator.SetTrigger(ANIM_PARAM_ISWIN);

    protected override void OnLateUpdate()
    {
        if (isSingle)
            UpdateAnimation();
    }
}
