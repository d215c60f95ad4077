/*
 * Holds what the machine runs and follows for one state: it walks the action list on enter, ticks
 * and exit, and asks the transition map where an event leads. An event sent through a state goes
 * to the owning machine, which answers from its current state, even if that is another one.
 */
namespace Common.FSM;

/// <summary>One state of an <see cref="FSM"/>: its actions in order, and where events lead from it.</summary>
public class FSMState(int id, FSM owner)
{
    private readonly Dictionary<int, FSMState> transitionMap = [];
    private readonly List<FSMAction> actions = [];

    public int GetId() => id;

    public IReadOnlyList<FSMAction> GetActions() => actions;

    public void AddTransition(int eventId, FSMState destinationState)
    {
        // The first destination for an event stays; a duplicate is only logged.
        if (!transitionMap.TryAdd(eventId, destinationState))
            Log.Error($"state {id} already contains transition for {eventId}");
    }

    /// <summary>
    /// Null when the event leads nowhere from here, on which the machine warns and stays where it
    /// is.
    /// </summary>
    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action}");
            return;
        }
        // Only a warning: the action is added all the same and will run with this state.
        if (action.GetOwner() != this)
            Log.Warning($"This state doesn't own {action}");
        actions.Add(action);
    }

    public bool RemoveAction(FSMAction action)
    {
        // An action listed by the running state gets its exit call before it goes, so it can undo
        // what it began. One that only resting states list is removed without a call.
        if (owner.currentState?.actions.Contains(action) == true)
            action.OnExit();
        return actions.Remove(action);
    }

    public void SendEvent(int eventId) => owner.SendEvent(eventId);
}
