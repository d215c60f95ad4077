namespace Pitch.Content;

/// <summary>Builds an arena from its plan.</summary>
internal static class ArenaTemplate
{
    private const float GroundThickness = 4;

    /// <summary>Wider than any shot carries: a duel's camera would follow one that fell off the end.</summary>
    private const float GroundWidth = 120;

    /// <summary>Higher than any ball flies, so that balls are lost only past the ends.</summary>
    private const float PlayHeight = 100;

    /// <summary>The camera stops this short of an end, so that a ball is lost just as it leaves the picture.</summary>
    private const float CameraMargin = 6.2f;

    public static Template<Pvp_LevelManager> Of(int number) => new(() => Build(number, ArenaPlan.Load(number)));

    private static Pvp_LevelManager Build(int number, ArenaPlan plan)
    {
        var arena = new Node($"Arena {number}");
        var view = arena.AddChild(new Node("Camera") { Position3 = VersusScene.TurnOffset * new Vector3(1, 1, -1) });
        var scenery = new ArenaScenery(arena, number, view.Position3);
        AddLimits(arena);
        new PieceStage(arena.AddChild("Pieces"), GameConfig.Themes[0]).Build(plan.Pieces);
        var reach = new Vector3(ArenaPlan.HalfWidth - CameraMargin, 0, 0);
        return arena.Add(new Pvp_LevelManager
        {
            camera = view.Add(new Camera()),
            minimapCamera = Minimap.AddCamera(arena, ArenaPlan.HalfWidth, scenery),
            minValues = -reach,
            maxValues = reach,
            spawner = arena.Add(new MultiPositionsSpawner
            {
                spawnPosPlayer = ArenaEnd.OnGround(plan.Player.Stands),
                spawnPosEnemy = ArenaEnd.OnGround(plan.Opponent.Stands),
                player = MatchCharacters.Player,
                enemy = MatchCharacters.Opponent,
            }),
            stadium = scenery.Stadium,
            arrFollowCamera = scenery.Layers,
            playerGoal = MatchGoalTemplate.AddTo(arena, Owner.PLAYER),
            enemyGoal = MatchGoalTemplate.AddTo(arena, Owner.ENEMY),
            arrSpawnPosPlayerGoal = ArenaEnd.OnGround(plan.Player.Goals),
            arrSpawnPosEnemyGoal = ArenaEnd.OnGround(plan.Opponent.Goals),
        });
    }

    public static void AddGround(Node arena) =>
        arena.AddChild(new Node("Ground") { Tag = Tags.Ground }).Add(new BoxCollider
        {
            Size = new Vector2(GroundWidth, GroundThickness),
            Offset = new Vector2(0, -GroundThickness / 2),
            Friction = 0.6f,
        });

    private static void AddLimits(Node arena)
    {
        AddGround(arena);
        var area = arena.AddChild("Play area");
        area.Add(new Pvp_Boundary());
        area.Add(new BoxCollider
        {
            IsTrigger = true,
            Ignores = LayerMask.AllBut(Layers.Ball),
            Size = new Vector2(2 * ArenaPlan.HalfWidth, 2 * PlayHeight),
        });
    }
}
