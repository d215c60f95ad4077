namespace Brindle;

/// <summary>A state of a <see cref="StateManager{EState}"/>.</summary>
public abstract class BaseState<EState>(EState key)
    where EState : struct, Enum
{
    public EState StateKey { get; } = key;

    public abstract void OnEnter();

    public abstract void OnExit();

    public abstract void OnUpdate();

    public abstract void OnLateUpdate();

    public abstract void OnFixedUpdate();

    /// <summary>The state that should be current; its own key keeps it.</summary>
    public abstract EState GetNextState();
}
