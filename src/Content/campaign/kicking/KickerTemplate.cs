namespace Pitch.Content;

/// <summary>The kicker of a level, with his ball, his flag and the display of his drag.</summary>
public static class KickerTemplate
{
    /// <summary>Pointed, so that no ball stays on his head.</summary>
    private static readonly Vector2[] Silhouette =
        [new(-0.3f, 0), new(0.3f, 0), new(0.3f, 1.45f), new(0, 1.7f), new(-0.3f, 1.45f)];

    /// <summary>Around him, his flag and his ready ball, whichever way he faces: the flag's pole stands 2.7 high beside him.</summary>
    private static readonly Rect Standing = new(new(-0.95f, -0.05f), new(0.95f, 2.8f));

    private static readonly Template<Projectile> Ball = new(BuildBall);
    private static readonly Template GuideDot = Kicking.Mark("fx/aim_guide");
    private static readonly Template Arrow = Kicking.Mark("fx/aim_arrow");

    /// <param name="zoom">How many times more of the world the camera shows than at its nearest.</param>
    public static Player Build(Vector2 feet, bool facesLeft = false, float zoom = 1, bool hasFlag = true)
    {
        var kicker = new Node("Kicker") { LocalPosition = feet, Tag = Tags.Player };
        kicker.Add(new Body { Mass = 200 });
        kicker.Add(new PolygonCollider { Points = Silhouette, Friction = 1 });
        kicker.Shadow(1.1f);

        var turning = kicker.AddChild(new Node("Turning") { Yaw = facesLeft ? 180 : 0 });
        var flag = turning.AddChild(new Node("Flag") { LocalPosition = new(-0.62f, 0), IsOn = hasFlag });
        var (face, shade, outline) = flag.FlagPole(2.7f);
        var figure = Footballer.Kicker(turning, Outfit.Player);
        var (spot, readyBall) = Kicking.AddReadyBall(turning);

        var animation = kicker.Add(new BallerAnimation { animator = figure.Animator });
        return animation.player = kicker.Add(new Player
        {
            isFacingRight = !facesLeft,
            standingArea = Standing,
            playerStats = Kicking.Stats,
            projectileData = Kicking.Forces,
            ballerAnimation = animation,
            lineRenderer = Kicking.AddPreview(kicker),
            aimingDisplayer = AddAimingDisplay(kicker, zoom),
            playerFlag = kicker.Add(new PlayerFlag { flagRenderer = face, bgRenderer = shade, outlineBlocker = outline }),
            baller = kicker.Add(new Baller
            {
                skinChanger = figure.Looks,
                ballPrefab = Ball,
                defaultBall = readyBall,
                readyBallSolid = AddSolid(readyBall.Node),
                startPos = spot,
                arrFlipObject = [turning],
                fxKickImpact = Effects.Kick,
                dataProjectile = Kicking.Forces,
                dataTextureSkin = Catalogue.Looks,
            }),
        });
    }

    // Scaled by the zoom, so that a drag looks the same in every level.
    private static AimingDisplayer AddAimingDisplay(Node kicker, float zoom)
    {
        // Like the marks, these answer the finger and stay off the map.
        var ring = kicker.AddChild(new Node("Scan ring") { DrawOrder = WorldOrder.Aim, Views = Views.Main });
        ring.Prop("fx/aim_ring").Node.Spin(40);
        var info = kicker.Text("", 0, 0, 0.3f * zoom);
        (info.Node.DrawOrder, info.Node.IsOn, info.Node.Views) = (WorldOrder.Aim + 1, false, Views.Main);
        return kicker.Add(new AimingDisplayer
        {
            fxScan = ring,
            dotPrefab = GuideDot,
            arrowPrefab = Arrow,
            txtInfo = info,
            minDistance = 0.375f * zoom,
            maxRadius = 3.8f * zoom,
            baseFxScale = 1.3f * zoom,
            markScale = zoom,
            room = Display.Bounds with { Min = Display.Bounds.Min + new Vector2(0, LocalBanner.StripHeight) },
        });
    }

    /// <summary>A ball only to the other balls, which it follows whichever way he turns.</summary>
    private static CircleCollider AddSolid(Node readyBall)
    {
        readyBall.Tag = Tags.Ball;
        readyBall.Add(new Body { IsKinematic = true });
        return readyBall.Add(new CircleCollider { Radius = Kicking.BallRadius, Ignores = LayerMask.AllBut(Layers.Ball) });
    }

    private static Projectile BuildBall()
    {
        var ball = Kicking.BuildProjectile();
        BallFittings.AddTo(ball.Node);
        return ball;
    }
}
