/*
 * Builds one body with two figures below it, a living one that shows and a fallen one that starts
 * switched off. The Enemy works through the MobAnimator that holds both, and is listed with the
 * stage; a mob with a red card also gets a badge and a removal marker.
 */
namespace Pitch.Content;

/// <summary>An opponent, standing on his place and facing left unless he is flipped.</summary>
public sealed record MobPiece : Piece
{
    private const float Mass = 3;
    private const float TrunkWidth = 0.56f;
    private const float HeadRadius = 0.41f;
    private const float FallenOpacity = 0.8f;

    public enum Role
    {
        Rival,
        Defender,
        Bruiser,
        Keeper,
    }

    public enum Stature
    {
        Short,
        Medium,
        Tall,
    }

    public Role Look { get; set; }

    public Stature Height { get; set; }

    public bool Flip { get; set; }

    public bool RedCard { get; set; }

    internal override void Build(Node node, PieceStage stage)
    {
        // Both enums serve as indexes, so their members must keep the order of these arrays.
        var (outfit, physique) = (Outfit.Opponents[(int)Look], Physique.All[(int)Height]);
        var alive = node.AddChild("Alive");
        var dead = node.AddChild(new Node("Dead") { IsOn = false, Opacity = FallenOpacity, DrawOrder = PieceArt.Behind });
        var (standing, falling) = (Footballer.InWorld(alive, outfit, Look == Role.Keeper ? Moves.Guard : null, physique),
            Footballer.InWorld(dead, outfit, physique: physique));
        standing.Node.Yaw = falling.Node.Yaw = Flip ? 0 : 180;
        falling.View.Play(Moves.Die, loop: false);

        // The head's centre lies one radius below the top. At scale 1 the trunk ends 0.41 under
        // the full height, and the head circle around that point reaches exactly up to it.
        float head = HeadRadius * physique.Scale, neck = physique.Height - head;
        var trunk = node.Solid(new Vector2(TrunkWidth * physique.Scale, neck), Tags.Enemy);
        (trunk.Offset, node.Layer) = (new Vector2(0, neck / 2), Layers.Mob);
        node.Loosen(Mass);
        // Keeps him upright when pushed; Loosen has to come first, as the body is fetched here.
        node.Get<Body>().FreezesRotation = true;
        dead.Add(new FallenMob
        {
            trunk = trunk,
            head = node.Add(new CircleCollider { Radius = head, Offset = new Vector2(0, neck) }),
            whatPassesOver = LayerMask.Of(Layers.Ball, Layers.Mob),
        });

        var looks = node.Add(new MobAnimator { aliveObject = alive, dieObject = dead });
        var mob = node.Add(new Enemy { mobAnim = looks, dataAI = new() });
        node.Add(new EnemyAnimation());
        stage.Mobs.Add(mob);
        if (!RedCard)
            return;
        // Hung on the living figure, so the badge is hidden along with it.
        alive.Badge("icon_red_card", new Vector2(0, physique.Height + Badges.Size));
        // Off, or a tap would send him off for nothing.
        var marker = node.AddChild(new Node("Marker") { IsOn = false });
        mob.arrRemovable = [marker.Add(new CampaignRemovableEnemy { removeEnemy = mob, fxDisappear = PieceEffects.SendOff })];
        stage.RedCardTargets.Add(mob);
    }
}
