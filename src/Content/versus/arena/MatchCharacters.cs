/*
 * Builds the two kickers of a match and the ball they shoot, as templates made by builder
 * functions. Both kickers go through one shared Build, which makes the node, its turning child,
 * the sizes and the baller. Each template then adds its own component to that node: the player
 * also gets a shot preview and stats, the opponent gets AI data. The ball reaches the baller as a
 * prefab, apart from the ready ball that already hangs on the kicker.
 */
namespace Pitch.Content;

/// <summary>The two characters of a match, and their ball.</summary>
internal static class MatchCharacters
{
    /// <summary>
    /// One width serves all physiques; only the height of the collider varies between them.
    /// </summary>
    private const float BodyWidth = 0.62f;
    private const float HaloSize = 2.2f;

    public static readonly Template<Pvp_Player> Player = new(() =>
    {
        var (node, sizer, baller) = Build(Owner.PLAYER, Outfit.Player, Tags.Player);
        return node.Add(new Pvp_Player
        {
            sizer = sizer,
            baller = baller,
            ballerAnimation = sizer.ballerAnimation,
            lineRenderer = Kicking.AddPreview(node),
            playerStats = Kicking.Stats,
        });
    });

    public static readonly Template<Pvp_Enemy> Opponent = new(() =>
    {
        var (node, sizer, baller) = Build(Owner.ENEMY, Outfit.Rival, Tags.Enemy);
        return node.Add(new Pvp_Enemy
        {
            sizer = sizer,
            baller = baller,
            ballerAnimation = sizer.ballerAnimation,
            dataAI = new(),
        });
    });

    /// <summary>
    /// Declared below the kickers that use it. This works as long as their lambdas run only after
    /// the static fields of this class are set, since Build reads it at that moment.
    /// </summary>
    private static readonly Template<PvpProjectile> Ball = new(() =>
    {
        var (body, collider, look) = Kicking.BuildBall();
        // The camera follows it from far away, in front of a busy crowd.
        var halo = body.Node.Prop("ui/glow", order: -1);
        (halo.Size, halo.Color) = (new Vector2(HaloSize), Palette.Gold);
        // The projectile and the baller's dataProjectile share Kicking.Forces, so a change there
        // reaches both.
        return body.Node.Add(new PvpProjectile
        {
            rb = body,
            collider = collider,
            ballVisual = look,
            data = Kicking.Forces,
            fxImpact = Effects.BigImpact,
            fxImpactSmall = Effects.SmallImpact,
        });
    });

    private static (Node Node, Pvp_Sizer Sizer, Pvp_Baller Baller) Build(Owner side, Outfit outfit, string tag)
    {
        var node = new Node($"{side}") { Tag = tag };
        node.Shadow(1.1f);
        // The figures and the ready ball hang from this child, the one entry in arrFlipObject. The
        // collider and the body sit on the outer node and are not flipped with it.
        var turning = node.AddChild("Turning");
        var sizer = AddSizes(node, turning, side, outfit);
        var (spot, readyBall) = Kicking.AddReadyBall(turning);
        return (node, sizer, node.Add(new Pvp_Baller
        {
            contact = node.Add(new Pvp_Contact { rigidbody2D = node.Add(new Body { IsKinematic = true }) }),
            ballPrefab = Ball,
            defaultBall = readyBall,
            ballVisual = readyBall.Node,
            startPos = spot,
            arrFlipObject = [turning],
            fxKickImpact = Effects.Kick,
            dataProjectile = Kicking.Forces,
            dataTextureSkin = Catalogue.Looks,
        }));
    }

    private static Pvp_Sizer AddSizes(Node node, Node turning, Owner side, Outfit outfit)
    {
        // Figures and bodies both follow the order of Physique.All, so one index means the same
        // physique in every array given to the sizer. Keep them in step.
        KickerFigure[] figures = [.. Physique.All.Select(physique => Footballer.Kicker(turning, outfit, physique))];
        // A collider is centred on its offset, so half the height puts its lower edge at the feet:
        // a height of 1.8 gives an offset of 0.9 and a span from 0 to 1.8.
        ColliderInfo[] bodies =
            [.. Physique.All.Select(physique => new ColliderInfo(new(0, physique.Height / 2), new(BodyWidth, physique.Height)))];
        // Collider and animator start from entry 0, so the first physique is the starting one, and
        // an empty Physique.All would throw here.
        return node.Add(new Pvp_Sizer
        {
            isPlayer = side == Owner.PLAYER,
            naturalCollider = node.Add(new BoxCollider { Size = bodies[0].size, Offset = bodies[0].offset }),
            ballerAnimation = node.Add(new BallerAnimation { animator = figures[0].Animator, isSingle = false }),
            arrSkinChanger = [.. figures.Select(figure => figure.Looks)],
            arrSkeletonAnimator = [.. figures.Select(figure => figure.View)],
            arrAnimators = [.. figures.Select(figure => figure.Animator)],
            arrVisuals = [.. figures.Select(figure => figure.Node)],
            arrColliderInfo = bodies,
            fxSmoke = Effects.Smoke,
        });
    }
}
