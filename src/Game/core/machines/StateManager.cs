/*
 * Asks the current state each frame which key should be current, then either updates that state or
 * changes over; physics and late ticks go to the current state alone. A subclass must fill States
 * and set currentState before IsFunctioning becomes true, because the ticks use both unchecked.
 */
namespace Brindle;

/// <summary>A component that ticks one of its states. A subclass enters the first one and then sets it functioning.</summary>
public abstract class StateManager<EState> : Component
    where EState : struct, Enum
{
    protected readonly Dictionary<EState, BaseState<EState>> States = [];
    protected BaseState<EState> currentState = null!;
    protected bool IsTransitioningState;

    public bool IsFunctioning { get; set; }

    public BaseState<EState> CurrentState => currentState;

    public void TransitionToState(EState stateKey)
    {
        // Raised while the exit and enter hooks run, so that no tick reaches a state halfway
        // through a change. The key must be in States, or the lookup throws.
        IsTransitioningState = true;
        currentState.OnExit();
        currentState = States[stateKey];
        currentState.OnEnter();
        IsTransitioningState = false;
    }

    protected override void OnUpdate()
    {
        if (!IsFunctioning)
            return;
        EState next = currentState.GetNextState();
        // Tested after GetNextState, so a change still under way is not overlaid by another.
        if (IsTransitioningState)
            return;
        // A frame that changes state updates neither: the old state gets OnExit, the new one
        // OnEnter, and its first OnUpdate comes a frame later.
        if (EqualityComparer<EState>.Default.Equals(next, currentState.StateKey))
            currentState.OnUpdate();
        else
            TransitionToState(next);
    }

    protected sealed override void OnPhysicsStep()
    {
        if (IsFunctioning && !IsTransitioningState)
            currentState.OnFixedUpdate();
    }

    protected sealed override void OnLateUpdate()
    {
        if (IsFunctioning && !IsTransitioningState)
            currentState.OnLateUpdate();
    }
}
