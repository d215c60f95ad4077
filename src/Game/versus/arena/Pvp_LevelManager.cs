/*
 * Sets up an arena when Init is called: the main camera takes over the views and limits stored
 * here, both characters are spawned, each goal moves to a spot drawn from its own list, and the
 * balls at the characters' feet are hidden. Player and Enemy are null until Init has spawned them,
 * so read them only afterwards.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The root of an arena: poses the cameras, and puts the characters and their goals in place.</summary>
public sealed class Pvp_LevelManager : Component
{
    public required Camera camera;
    public required Camera minimapCamera;
    public Vector3 cameraPosition;
    public Vector3 cameraRotation;
    public required Vector3 minValues;
    public required Vector3 maxValues;
    public required MultiPositionsSpawner spawner;
    public required Pvp_Stadium stadium;
    public required Pvp_Goal playerGoal;
    public required Pvp_Goal enemyGoal;
    public required Pvp_FollowCamera[] arrFollowCamera;
    public required Vector2[] arrSpawnPosPlayerGoal;
    public required Vector2[] arrSpawnPosEnemyGoal;

    private Pvp_Player player = null!;
    private Pvp_Enemy enemy = null!;

    public Pvp_Stadium Stadium => stadium;

    public Pvp_Player Player => player;

    public Pvp_Enemy Enemy => enemy;

    public Pvp_Goal PlayerGoal => playerGoal;

    public Pvp_Goal EnemyGoal => enemyGoal;

    public void Init()
    {
        SetUpCamera();
        player = spawner.SpawnPlayer().Get<Pvp_Player>();
        enemy = spawner.SpawnEnemy().Get<Pvp_Enemy>();
        playerGoal.Node.Position = Dice.Game.Pick(arrSpawnPosPlayerGoal);
        enemyGoal.Node.Position = Dice.Game.Pick(arrSpawnPosEnemyGoal);
        // This only switches the ball nodes off, so it doesn't depend on Pvp_Baller.Init, which
        // the characters run from their own OnStart.
        player.Baller.ToggleBallVisual(false);
        enemy.Baller.ToggleBallVisual(false);
    }

    public void SetUpCamera()
    {
        // The arena's two cameras serve as poses to copy; the controller of the main camera does
        // the showing.
        var controller = GameManager.Instance.MainCamera;
        controller.TakeViewOf(camera);
        controller.TakeMinimapViewOf(minimapCamera);
        (controller.minValues, controller.maxValues) = (minValues, maxValues);
    }

    public void ToggleFollowFixedUpdate(bool isToggle)
    {
        foreach (var layer in arrFollowCamera)
            layer.isFixedUpdate = isToggle;
    }
}
