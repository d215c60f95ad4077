namespace Kestrel.ZorbinVudeze;

/// <summary>Creates the two characters of a match or a duel, each at one of its spawn points.</summary>
public sealed class MultiPositionsSpawner : Component
{
    public required IReadOnlyList<Vector2> spawnPosPlayer;
    public required IReadOnlyList<Vector2> spawnPosEnemy;
    public required Template player;
    public required Template enemy;

    public Node SpawnPlayer() => Spawn(player, spawnPosPlayer);

    public Node SpawnEnemy() => Spawn(enemy, spawnPosEnemy);

    // The last point of a list is drawn only when it is the only one.
    private Node Spawn(Template character, IReadOnlyList<Vector2> points) =>
        character.Spawn(points[Dice.Game.Range(0, points.Count - 1)], Node.Scene);
}
