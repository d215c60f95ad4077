/// <summary>Part of the way through its state, gives an integer parameter of the animator a random value.</summary>
public sealed class AutoRandomValue : StateBehaviour
{
    public required string valueParameter;
    public required int minValue;
    public required int maxValue;
    public required int stopValue;

    /// <summary>A trigger to fire after each pick; may be empty.</summary>
    public string transitionParameter = "";
    public required float percentCompleteBeforeCallTrigger;

    private bool shouldStop;

    public override void OnEnable() => shouldStop = false;

    public override void OnStateEnter(Animator animator, AnimatorState state, int layer)
    {
        shouldStop = false;
        animator.AfterUnscaled(state.Clip.Length * percentCompleteBeforeCallTrigger, () => Pick(animator));
    }

    public override void OnDisable() => shouldStop = true;

    private void Pick(Animator animator)
    {
        if (shouldStop || animator.GetInteger(valueParameter) == stopValue)
            return;
        animator.SetInteger(valueParameter, Dice.Effects.Range(minValue, maxValue + 1));
        if (transitionParameter != "")
            animator.SetTrigger(transitionParameter);
    }
}
