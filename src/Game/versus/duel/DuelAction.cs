/*
 * Gives the duel's intro, play and ending a common base. OnEnter looks up both fighters and their
 * animation components, so a subclass must call it before touching those fields. CameraSpeed lets
 * the subclasses hold a step back until the camera has come to rest.
 */
namespace Kestrel.FSM;

/// <summary>What the duel's three actions share: the two fighters, the camera and the screens.</summary>
public abstract class DuelAction(GameManager gameManager, FSMState owner) : KestrelFSMAction(gameManager, owner)
{
    private const float CloseUpDistance = 5;
    private const float CloseUpSpeed = 20;

    protected Player player = null!;
    protected Enemy enemy = null!;
    protected PlayerAnimation playerAnim = null!;
    protected EnemyAnimation enemyAnim = null!;

    protected CameraController cam => GameManager.MainCamera;

    protected UiController Ui => GameManager.UiController;

    protected float CameraSpeed => cam.Camera.Velocity.Length();

    /// <summary>
    /// Takes the first enemy of the level, so one must have been added by now; MultiLobbyManager
    /// does that in its OnStart.
    /// </summary>
    public override void OnEnter()
    {
        base.OnEnter();
        (player, enemy) = (LevelManager.instance.Player, LevelManager.instance.enemies[0]);
        (playerAnim, enemyAnim) = (player.Node.Get<PlayerAnimation>(), enemy.Node.Get<EnemyAnimation>());
    }

    protected void CloseInOn(Component fighter, float height) =>
        cam.MoveCamTowards(fighter.Node.Position, height, CloseUpDistance, CloseUpSpeed);

    protected void Dance(bool isPlayer)
    {
        if (isPlayer)
            player.SetCurrentState(PlayerState.INTRO_DANCE);
        else
            enemy.state = EnemyState.INTRO_DANCE;
    }
}
