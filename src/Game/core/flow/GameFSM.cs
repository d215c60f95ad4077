/// <summary>The game-flow machine: one state for each <see cref="GameState"/>, with at most one action.</summary>
public sealed class GameFSM : FSM
{
    /// <summary>
    /// Keyed by the enum, while the base machine knows the same states by the enum's integer value,
    /// so LOBBY is id 1 there.
    /// </summary>
    private readonly Dictionary<GameState, FSMState> states = [];

    public GameFSM(GameManager gameManager)
        : base("Game FSM")
    {
        // All states must exist before the properties below are read, because those index the
        // dictionary and throw on a missing key. MAINMENU is given no action, so entering it exits
        // the previous state's action and then runs nothing.
        foreach (var state in Enum.GetValues<GameState>())
            states[state] = AddState((int)state)!;
        SingleLobbyGameState.AddAction(new SingleLobbyAction(gameManager, SingleLobbyGameState));
        SingleInGameState.AddAction(new SingleInGameAction(gameManager, SingleInGameState));
        SingleEndGameState.AddAction(new SingleEndgameAction(gameManager, SingleEndGameState));
        MultiLobbyGameState.AddAction(new MultiLobbyAction(gameManager, MultiLobbyGameState));
        MultiInGameState.AddAction(new MultiInGameAction(gameManager, MultiInGameState));
        MultiEndGameState.AddAction(new MultiEndgameAction(gameManager, MultiEndGameState));
    }

    /// <summary>
    /// Reads MAINMENU before the first change, as the enum's zero value, although the machine has
    /// no current state yet. Change states through ChangeState, since the base class's own methods
    /// do not update this.
    /// </summary>
    public GameState CurrentGameState { get; private set; }

    public FSMState SingleLobbyGameState => states[GameState.LOBBY];

    public FSMState SingleInGameState => states[GameState.IN_GAME];

    public FSMState SingleEndGameState => states[GameState.END_GAME];

    public FSMState MultiLobbyGameState => states[GameState.M_LOBBY];

    public FSMState MultiInGameState => states[GameState.M_IN_GAME];

    public FSMState MultiEndGameState => states[GameState.M_END_GAME];

    public FSMState? ReviveGameState => null;

    public FSMState? PreparationState => null;

    public void ChangeState(GameState gameState)
    {
        // Fails only for a value outside the enum; the current state then stays and keeps running.
        if (!states.TryGetValue(gameState, out var state))
        {
            Log.Error($"{gameState} is not set up.");
            return;
        }
        // Set before the machine moves, so exit and enter actions already read the new value, and
        // a further change made inside OnEnter is not overwritten afterwards.
        CurrentGameState = gameState;
        ChangeToState(state);
    }
}
