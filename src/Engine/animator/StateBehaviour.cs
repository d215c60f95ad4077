namespace Pitch.Engine;

/// <summary>Code attached to a state of an animator.</summary>
public abstract class StateBehaviour
{
    /// <summary>The animator was switched on.</summary>
    public virtual void OnEnable() { }

    public virtual void OnStateEnter(Animator animator, AnimatorState state, int layer) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorState state, int layer) { }

    /// <summary>The animator was switched off, which leaves its state machines.</summary>
    public virtual void OnDisable() { }
}
