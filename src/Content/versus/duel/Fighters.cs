/*
 * Builds the two fighters of a duel: the player by extending what KickerTemplate makes, the
 * opponent from a bare node. Both pass through Rig, which gives the animation its skeleton, bones
 * and moves, and through AddZone, which adds a trigger for balls. The caller then links the
 * returned detector to its fighter.
 */
namespace Pitch.Content;

/// <summary>The duel's two fighters.</summary>
internal static class Fighters
{
    public static readonly Template Player = new(BuildPlayer);
    public static readonly Template Opponent = new(BuildOpponent);

    /// <summary>Three explosions.</summary>
    private static readonly D_ConfigAI Stamina = new() { Health = 300 };

    private static Node BuildPlayer()
    {
        var player = KickerTemplate.Build(Vector2.Zero, hasFlag: false);
        var fighter = player.Node;
        // The kicker comes with a Body, so it is changed here and not added. Frozen rotation lets
        // a hit push him without tipping him over.
        fighter.Get<Body>().FreezesRotation = true;
        (player.armoury, player.projectilePrefab) = (Shots.Armoury, Shots.Armoury.bazookaPrefab);
        player.woundPoint = fighter.AddChild("Head", 0, 1.8f);
        var animation = fighter.Add(new PlayerAnimation { player = player, win = Moves.Win });
        // Takes the first skeleton found below the fighter, and throws if there is none.
        Rig(animation, fighter.FindAllBelow<SkeletonView>()[0]);
        // Behind his own ball, so that his own shot does not scare him as it leaves.
        AddZone(fighter, new Vector2(-0.9f, 2.4f), new Vector2(2, 3)).player = player;
        return fighter;
    }

    private static Node BuildOpponent()
    {
        var fighter = new Node("Opponent") { Tag = Tags.Enemy };
        fighter.Add(new Body { Mass = 200, FreezesRotation = true });
        float height = Physique.Short.Height;
        fighter.Add(new BoxCollider { Size = new Vector2(0.7f, height), Offset = new Vector2(0, height / 2) });
        fighter.Shadow(1.1f);
        var figure = Footballer.InWorld(fighter, Outfit.Rival);
        // Turned to face the player, who spawns on the left.
        figure.Node.Yaw = 180;
        fighter.Add(new SkinChanger { DataTextureSkin = Catalogue.Looks, skeletonAnimation = figure.View });
        // One figure serves as both aliveObject and dieObject, so anything done to one of them
        // also affects the other.
        var enemy = fighter.Add(new Enemy
        {
            dataAI = Stamina,
            armoury = Shots.Armoury,
            mobAnim = fighter.Add(new MobAnimator { aliveObject = figure.Node, dieObject = figure.Node }),
        });
        Rig(fighter.Add(new EnemyAnimation { listAnimSingleIdle = Moves.Pastimes }), figure.View);
        // Unlike the player's zone, this one is centred on the fighter: it reaches 4 to either
        // side and from 0.2 to 6.2 in height.
        AddZone(fighter, new Vector2(0, 3.2f), new Vector2(8, 6)).enemy = enemy;
        return fighter;
    }

    /// <summary>
    /// The animation must already be on its node, since the layer is set through it. The intro
    /// dance is picked at random on each build, while the scare starts as the first of its list.
    /// </summary>
    private static void Rig(FighterAnimation animation, SkeletonView view)
    {
        animation.Node.Layer = Layers.Mob;
        animation.skeletonAnimation = view;
        animation.rootBone = view.Node.AddChild("Root bone").Add(new BoneControl(view, FootballerRig.RootBone));
        animation.gunBone = view.Node.AddChild("Arm bone").Add(new BoneControl(view, FootballerRig.ArmBone));
        // The second idle is what a beaten fighter falls back to.
        (animation.idle, animation.idle2) = (Moves.Idle, Moves.Lose);
        (animation.listIntroDance, animation.introDance) = (Moves.Dances, Dice.Effects.Pick(Moves.Dances));
        (animation.listAnimScare, animation.scare) = (Moves.Scares, Moves.Scares[0]);
        animation.listAnim = [Moves.Idle2, Moves.Wave, Moves.Dab];
    }

    /// <summary>
    /// Centre and size are relative to the fighter's node: the player's (-0.9, 2.4) and (2, 3)
    /// cover x from -1.9 to 0.1 and y from 0.9 to 3.9. The detector comes back without an owner, so
    /// the caller must set player or enemy.
    /// </summary>
    private static TriggerDetector AddZone(Node fighter, Vector2 centre, Vector2 size)
    {
        var zone = fighter.AddChild("Danger zone");
        zone.Add(new BoxCollider { IsTrigger = true, Offset = centre, Size = size });
        return zone.Add(new TriggerDetector { whatIsTriggered = LayerMask.Of(Layers.Ball) });
    }
}
