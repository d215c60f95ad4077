namespace Pitch.Content;

/// <summary>A balloon that just carries its load, until a ball touches it or its rope.</summary>
public sealed record BalloonPiece : Piece
{
    private const float Radius = 0.42f;
    private const float RopeWidth = 0.2f;
    private const float AirDamping = 4;
    private const float SolidMass = 2;

    /// <summary>A freed balloon drifts off and fades before it reaches the buttons and read-outs at the top.</summary>
    private const float DriftSeconds = 0.4f;
    private const float FadeSeconds = 0.8f;

    /// <summary>Hangs at its own place, measured from the balloon.</summary>
    public required Piece Load { get; init; }

    internal override void Build(Node node, PieceStage stage)
    {
        if (Load.At.X != 0 || Load.At.Y > -Radius)
            throw new InvalidDataException($"The load of the balloon at {At} must hang straight below it, as at [0, -2].");
        var load = stage.Place(Load, node);
        var loadBody = load.Find<Body>() ?? load.Add(new Body { Mass = SolidMass });
        // Lift and weight cancel out only while the air slows both alike.
        (loadBody.IsKinematic, loadBody.LinearDamping, loadBody.AngularDamping) = (false, AirDamping, AirDamping);
        stage.SetLoose(load);

        var skin = node.Sprite("balloon").Node;
        skin.Animate(time => skin.LocalRotation = 3 * float.SinPi(time / 1.5f));
        var balloon = node.Add(new Body
        {
            Mass = loadBody.Mass,
            GravityScale = -1,
            LinearDamping = AirDamping,
            FreezesRotation = true,
        });
        var hinge = load.Add(new Hinge { Connected = balloon, Anchor = load.ToLocal(node.Position) });

        var rope = load.AddChild("Rope");
        (rope.Position, rope.Rotation) = (node.Position, 0);
        rope.Strip("rope", Vector2.Zero, Load.At);
        var allButBalls = LayerMask.AllBut(Layers.Ball);
        rope.Add(new BoxCollider
        {
            Size = new(RopeWidth, -Load.At.Y),
            Offset = Load.At / 2,
            IsTrigger = true,
            Ignores = allButBalls,
        });
        rope.Add(new CircleCollider { Radius = Radius, IsTrigger = true, Ignores = allButBalls });
        rope.Add(new HingeJointController { hj = hinge, balloonRB = balloon });
        rope.Add(new EventTriggerHandler()).OnEnterTrigger += ball =>
        {
            loadBody.LinearDamping = 0;
            SimplePool.Spawn(PieceEffects.Pop, ball.Node.Position);
            node.TweenOpacity(0, FadeSeconds).Delayed(DriftSeconds).OnComplete(node.Destroy);
        };
    }
}
