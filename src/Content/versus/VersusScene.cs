namespace Pitch.Content;

/// <summary>The scene of a match: its managers and boosters. The match builds its own arena.</summary>
public static class VersusScene
{
    /// <summary>Where the camera stands for a turn: so high above the kicker's feet, and so far away.</summary>
    internal static readonly Vector3 TurnOffset = new(0, 3.4f, 14);

    private static readonly D_BoosterConfig Boosters = new()
    {
        dictBoosterConfig =
        {
            [TypeBooster.PVP_GROW_SIZE] = new() { isPvp = true, turnLifetime = 3 },
            [TypeBooster.PVP_SHRINK_GOAL] = new() { isPvp = true, turnLifetime = 3 },
        },
    };

    public static Node Build()
    {
        var scene = new Node("Versus");
        // The stands are heard from the face-off on, not only once the first turn brings the stadium loop.
        scene.Add(new CrowdMurmur());
        AddBoosters(scene);
        scene.Add(new PvpGameplayManager
        {
            turnManager = scene.Add(new Pvp_TurnManager()),
            timer = scene.Add(new Pvp_Timer()),
            collisionHandler = scene.Add(new PvpCollisionHandler()),
            secretary = scene.Add(new Pvp_Secretary()),
            dataVfx = new D_PvpVFX { dictVfx = { [Pvp_TypeFx.SMOKE_WHITE_BLAST] = Effects.Smoke } },
            dataConfig = new D_PvpConfig
            {
                ingamePlayerFocusOffset = TurnOffset,
                endgamePlayerFocusOffset = new Vector3(-0.8f, 0.4f, 6.7f),
                arrLevelPrefab = [.. Enumerable.Range(0, ArenaPlan.Count).Select(ArenaTemplate.Of)],
            },
            dataTextureSkin = Catalogue.Looks,
            visualConfig = Catalogue.Visuals,
        });
        return scene;
    }

    private static void AddBoosters(Node scene)
    {
        var boosters = new Booster?[Enum.GetValues<TypeBooster>().Length];
        Put(new GrowSizeBooster { typeBooster = TypeBooster.PVP_GROW_SIZE, dataBoosterConfig = Boosters });
        Put(new ShrinkGoalBooster { typeBooster = TypeBooster.PVP_SHRINK_GOAL, dataBoosterConfig = Boosters });
        scene.Add(new BoosterManager { arrBooster = boosters });
        scene.Add(new Pvp_EnemyBoosterManager
        {
            arrBooster =
            [
                scene.Add(new Pvp_GrowSizeEnemyBooster { typeBooster = TypeBooster.PVP_GROW_SIZE }),
                scene.Add(new Pvp_ShrinkGoalEnemyBooster { typeBooster = TypeBooster.PVP_SHRINK_GOAL }),
            ],
        });

        void Put(Booster booster) => boosters[(int)booster.typeBooster] = scene.Add(booster);
    }
}
