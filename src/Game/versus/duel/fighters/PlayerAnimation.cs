/// <summary>Drives the kicker's skeleton from his state in a duel.</summary>
public sealed class PlayerAnimation : FighterAnimation
{
    private const float PastimeSeconds = 2;
    private const float WinDelay = 0.5f;

    public required Player player;
    public required AnimationClip win;

    /// <summary>
    /// Plays the clip for the present state and can be called repeatedly, since SetAnimation
    /// ignores a clip that is already current. Random picks and resets sit behind TakeOneShot, so
    /// SetReset(false) must accompany a change of state for them to run again.
    /// </summary>
    public void CheckAnimationMulti()
    {
        // Beaten by his own shot, he would otherwise go on waving and dabbing while he waits.
        if (player.isDead)
        {
            StopRoutines();
            OverrideBones(false);
            return;
        }
        switch (player.GetCurrentState())
        {
            case PlayerState.INTRO_DANCE:
                if (TakeOneShot())
                    introDance = Dice.Effects.Pick(listIntroDance);
                SetAnimationFollow(introDance);
                break;
            case PlayerState.IDLE:
                if (TakeOneShot())
                    StandAfresh();
                SetAnimationFollow(idle);
                break;
            // The counter is tested before the one-shot is taken, so waiting without a shot does
            // not spend it. BeginWaiting then clears the counter, and the pastimes go on in their
            // own routine.
            case PlayerState.WAIT when counter && TakeOneShot():
                StandAfresh();
                BeginWaiting(PastimeSeconds);
                break;
            case PlayerState.SCARE:
                if (TakeOneShot())
                {
                    // A pastime routine left running would replace the scare with its next clip.
                    StopRoutines();
                    scare = Dice.Effects.Pick(listAnimScare);
                }
                SetAnimationFollow(scare);
                break;
            case PlayerState.AIMING:
                OverrideBones(true);
                break;
        }
    }

    /// <summary>The campaign's driver from before kickers had an animator; nothing calls it.</summary>
    public void CheckAnimation()
    {
        if (player.GetCurrentState() != PlayerState.SINGLE_WIN)
            CheckAnimationMulti();
        else if (TakeOneShot())
            StartRoutine(SingleWinAnim());
    }

    protected override void OnStart() => player.SetCurrentState(PlayerState.IDLE);

    /// <summary>
    /// Returns him to a neutral pose: routines stopped, facing right, and no rotation or scaling
    /// left on the bones from aiming.
    /// </summary>
    private void StandAfresh()
    {
        StopRoutines();
        player.ResetPlayer();
        Node.LocalRotation = 0;
        StraightenBones();
    }

    private IEnumerator<Wait> SingleWinAnim()
    {
        yield return Yielders.Get(WinDelay);
        SetAnimationFollow(win);
    }
}
