namespace Kestrel.FSM;

/// <summary>The action of a revive state, which the game flow does not have.</summary>
public sealed class ReviveAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner);
