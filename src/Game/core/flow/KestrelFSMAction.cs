/*
 * Turns the enter, update and exit calls of the state machine into events, so that other code can
 * react to a state without subclassing its action. An override that does not call the base method
 * raises no event.
 */
namespace Kestrel.FSM;

/// <summary>The base of every game-flow action.</summary>
public abstract class KestrelFSMAction(GameManager gameManager, FSMState owner) : FSMAction(owner)
{
    public event Action? Entered;

    public event Action? Updated;

    public event Action? Exited;

    protected GameManager GameManager { get; } = gameManager;

    public override void OnEnter() => Entered?.Invoke();

    public override void OnUpdate() => Updated?.Invoke();

    public override void OnExit() => Exited?.Invoke();
}
