namespace Common.FSM;

/// <summary>A machine of states, each with a list of actions. Misuse is logged and otherwise ignored.</summary>
public class FSM(string name)
{
    private readonly Dictionary<int, FSMState> stateMap = [];

    public FSMState? currentState;

    public string Name => name;

    public FSMState? AddState(int id)
    {
        if (!stateMap.ContainsKey(id))
            return stateMap[id] = new FSMState(id, this);
        Log.Warning($"The FSM already contains: {id}");
        return null;
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state))
            ChangeToState(state);
        else
            Log.Warning($"The FSM doesn't contain: {stateId}");
    }

    /// <summary>Changing to the current state exits it and enters it again.</summary>
    public void ChangeToState(FSMState state)
    {
        ProcessStateAction(currentState, static action => action.OnExit());
        currentState = state;
        EnterState(state);
    }

    public void EnterState(FSMState state) => ProcessStateAction(state, static action => action.OnEnter());

    public void Update() => ProcessStateAction(currentState, static action => action.OnUpdate());

    public void LateUpdate() => ProcessStateAction(currentState, static action => action.OnLateUpdate());

    public void FixedUpdate() => ProcessStateAction(currentState, static action => action.OnFixedUpdate());

    public void SendEvent(int eventId)
    {
        if (currentState?.GetTransition(eventId) is { } destination)
            ChangeToState(destination);
        else
            Log.Warning($"The current state {currentState?.GetId()} of FSM {name} has no transition for event {eventId}");
    }

    public int GetCurrentState() => currentState?.GetId() ?? throw new InvalidOperationException($"{name} has no state yet.");

    // An action that changes the state ends the pass; actions added during the pass are reached in it.
    private void ProcessStateAction(FSMState? state, Action<FSMAction> operation)
    {
        if (state == null)
            return;
        var stateAtStart = currentState;
        var actions = state.GetActions();
        for (int i = 0; i < actions.Count && currentState == stateAtStart; i++)
            operation(actions[i]);
    }
}
