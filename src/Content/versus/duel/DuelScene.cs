/*
 * Builds the node tree of a duel: camera, scenery, ground, and a MultiLobbyManager that receives
 * the cameras and the spawner. It adds only the ground and not the play-area trigger, goals or
 * pieces of a match arena.
 */
namespace Pitch.Content;

/// <summary>The duel's open pitch, under the scenery of one of the arenas.</summary>
public static class DuelScene
{
    /// <summary>
    /// Sets both the limits given to the manager and the stretch of ground that the map frames.
    /// </summary>
    private const float HalfWidth = 15;
    private const float FighterX = 8;

    public static Node Build(int backdrop)
    {
        var scene = new Node("Duel");
        // The offset's z is negated, which puts the camera at -14, in front of the play, with the
        // scenery at positive depth.
        var view = scene.AddChild(new Node("Camera") { Position3 = VersusScene.TurnOffset * new Vector3(1, 1, -1) });
        var scenery = new ArenaScenery(scene, backdrop, view.Position3);
        scenery.AddSkirts();
        ArenaTemplate.AddGround(scene);
        scene.Add(new MultiLobbyManager
        {
            camera = view.Add(new Camera()),
            minimapCamera = Minimap.AddCamera(scene, HalfWidth, scenery),
            minValues = new Vector3(-HalfWidth, 0, 0),
            maxValues = new Vector3(HalfWidth, 0, 0),
            spawner = scene.Add(new MultiPositionsSpawner
            {
                player = Fighters.Player,
                enemy = Fighters.Opponent,
                spawnPosPlayer = [new(-FighterX, 0)],
                spawnPosEnemy = [new(FighterX, 0)],
            }),
        });
        return scene;
    }
}
