/*
 * Gives the states of a match short names for what they share, and empty hooks so that each
 * overrides only those it needs. The match and both characters come from the context given at
 * construction, while the screens and the camera are looked up through GameManager at each use.
 */
using static Kestrel.ZorbinVudeze.PvpGameplayManager;

namespace Kestrel.ZorbinVudeze;

/// <summary>A state of a match. None hands over by itself: every change is an explicit transition.</summary>
public abstract class Pvp_State(Pvp_GameplayContext context, GameplayState key) : BaseState<GameplayState>(key)
{
    protected readonly Pvp_GameplayContext context = context;

    protected static UiController Ui => GameManager.Instance.UiController;

    protected static CameraController cam => GameManager.Instance.MainCamera;

    protected PvpGameplayManager Match => context.GameplayManager;

    protected Pvp_Player player => context.Player;

    protected Pvp_Enemy enemy => context.Enemy;

    public override void OnEnter() { }

    public override void OnExit() { }

    public override void OnUpdate() { }

    public override void OnLateUpdate() { }

    public override void OnFixedUpdate() { }

    public override GameplayState GetNextState() => StateKey;
}
