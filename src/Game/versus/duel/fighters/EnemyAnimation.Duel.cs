// The opponent's skeleton in a duel. Nothing clears his one-shot flag, so only his first state has a one-shot part.
public sealed partial class EnemyAnimation
{
    private const float PastimeSeconds = 2.5f;
    private const float SingleRestSeconds = 5;
    private const float SingleFidgetSeconds = 3;

    public List<AnimationClip> listAnimSingleIdle = [];

    public void CheckAnimationMulti()
    {
        // Without an enemy the state is null and nothing is played. HURT and SINGLE_DIE leave the
        // skeleton as it is.
        var state = enemy?.state;
        if (state is null or EnemyState.HURT or EnemyState.SINGLE_DIE)
            return;
        // The counter is tested first, so a WAIT that comes before a shot does not use up the
        // one-shot. Begin has to run ahead of the switch, which plays the clip that Begin picks.
        if ((state != EnemyState.WAIT || counter) && TakeOneShot())
            Begin(state.Value);
        switch (state)
        {
            case EnemyState.INTRO_DANCE or EnemyState.WIN:
                SetAnimationFollow(introDance);
                break;
            case EnemyState.IDLE or EnemyState.IDLE2:
                SetAnimationFollow(state == EnemyState.IDLE ? idle : idle2);
                break;
            case EnemyState.SCARE:
                SetAnimation(scare);
                break;
            case EnemyState.AIMING:
                OverrideBones(true);
                break;
        }
    }

    /// <summary>How a campaign mob once passed the time; nothing starts it.</summary>
    public IEnumerator<Wait> SingleIdle()
    {
        while (true)
        {
            yield return Yielders.Get(SingleRestSeconds);
            // The draw starts at 1 because slot 0 is the resting clip. The first fidget begins
            // after 5 seconds and rest resumes at 8; the next begins at 18, since the waits at the
            // end and start of the loop add up.
            SetAnimation(listAnimSingleIdle[Dice.Effects.Range(1, listAnimSingleIdle.Count)]);
            yield return Yielders.Get(SingleFidgetSeconds);
            SetAnimation(listAnimSingleIdle[0]);
            yield return Yielders.Get(SingleRestSeconds);
        }
    }

    private void Begin(EnemyState state)
    {
        if (state is not (EnemyState.WIN or EnemyState.SCARE))
            StopRoutines();
        // The pick replaces the clip field, so later calls in the same state go on playing the
        // same choice.
        if (state is EnemyState.INTRO_DANCE or EnemyState.WIN)
            introDance = Dice.Effects.Pick(listIntroDance);
        else if (state == EnemyState.SCARE)
            scare = Dice.Effects.Pick(listAnimScare);
        else if (state == EnemyState.WAIT)
            BeginWaiting(PastimeSeconds);
    }
}
