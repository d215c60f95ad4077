namespace Pitch.Content;

/// <summary>What every kicker is equipped with, in a level and in a match.</summary>
public static class Kicking
{
    public const float BallRadius = 0.25f;
    public const string PlainBall = "items/ball_00";

    private const float ShadowReach = 2.5f;

    public static readonly D_Projectile Forces = new();

    /// <summary>Enough dots to show how a level's lob curves, but not where it lands.</summary>
    public static readonly PlayerStats Stats = new() { lineSegmentCount_Single = 9, lineSegmentCount_Multi = 8 };

    /// <summary>A hair above the ground, so that a kick does not begin with a bounce.</summary>
    private static readonly Vector2 BallSpot = new(0.6f, BallRadius + 0.02f);

    private static readonly Template Dot = Mark("fx/aim_dot");

    public static TrajectoryPreview AddPreview(Node kicker) =>
        kicker.AddChild("Trajectory").Add(new TrajectoryPreview { sprite = Dot });

    /// <summary>Where kicks start, and the ball that lies ready there.</summary>
    public static (Node Spot, SpriteView Ball) AddReadyBall(Node kicker)
    {
        var spot = kicker.AddChild("Ball spot", BallSpot.X, BallSpot.Y);
        var ball = spot.Prop(PlainBall);
        ball.Node.Shadow(0.55f).LocalPosition = new Vector2(0, -BallSpot.Y);
        return (spot, ball);
    }

    /// <summary>A ball, outside every scene and still without its rules.</summary>
    public static (Body Body, Collider Collider, Baller_BallVisual Look) BuildBall()
    {
        var ball = new Node("Ball") { Tag = Tags.Ball, Layer = Layers.Ball, DrawOrder = WorldOrder.Ball };
        var look = ball.Add(new Baller_BallVisual
        {
            isUi = false,
            ballVisual = ball.Prop(PlainBall),
            arrTrails = Trails.AddTo(ball),
            dataTextureSkin = Catalogue.Looks,
        });

        var shadow = ball.Shadow(0.55f);
        shadow.DrawOrder -= ball.DrawOrder;
        shadow.Animate(_ => (shadow.Position, shadow.Rotation, shadow.Opacity) =
            (ball.Position with { Y = 0 }, 0, Maths.Clamp01(1 - ball.Position.Y / ShadowReach)));

        // Only its spin is damped: it flies as its preview says, yet comes to rest on the ground.
        var body = ball.Add(new Body { AngularDamping = 3 });
        return (body, ball.Add(new CircleCollider { Radius = BallRadius, Bounciness = 0.5f }), look);
    }

    /// <summary>The ball of a level or a duel.</summary>
    internal static Projectile BuildProjectile()
    {
        var (body, collider, look) = BuildBall();
        return body.Node.Add(new Projectile
        {
            rb = body,
            collider = collider,
            visualChanger = look,
            data = Forces,
            fxImpact = Effects.BigImpact,
            fxImpactSmall = Effects.SmallImpact,
        });
    }

    /// <summary>A mark of the aim. It answers the finger, not the play, so the map of a match leaves it out.</summary>
    internal static Template Mark(string sprite) => new(() =>
        new Node(sprite) { DrawOrder = WorldOrder.Aim, Views = Views.Main }.Add(new SpriteView { Sprite = Art.Get(sprite) }).Node);
}
