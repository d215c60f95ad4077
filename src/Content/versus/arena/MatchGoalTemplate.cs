namespace Pitch.Content;

/// <summary>A goal of a match, in its two sizes. Its node is at the foot of the post, and the net lies towards +x.</summary>
public static class MatchGoalTemplate
{
    public const float Height = 3.2f;
    public const float Depth = 1.84f;

    private const float Bar = 0.2f;
    private const float LineWidth = 0.3f;
    private const float PoleHeight = 1.1f;

    private static readonly Shape Normal = new("versus/goal", Height, Roof: 1.1f, Depth);
    private static readonly Shape Shrunk = new("versus/goal_small", Height: 2, Roof: 0.81f, Depth: 1.38f);

    internal static Pvp_Goal AddTo(Node arena, Owner owner)
    {
        var goal = arena.AddChild(new Node($"Goal of {owner}") { Yaw = owner == Owner.PLAYER ? 180 : 0 });
        Shape[] shapes = [Normal, Shrunk];
        Image[] looks = [.. shapes.Select(shape => AddFrame(goal, shape))];
        Node[] frames = [.. looks.Select(look => look.Node.Parent!)];
        frames[1].IsOn = false;
        // Here it draws a ball over the line; on the frames it catches the ball.
        goal.Add(new GoalNet());

        var flag = goal.AddChild(new Node("Flag") { DrawOrder = WorldOrder.Net, Yaw = goal.Yaw });
        flag.Animate(_ => flag.LocalPosition = new Vector2(0.4f, (frames[0].IsOn ? Normal : Shrunk).Height));
        var (face, shade, outline) = flag.FlagPole(PoleHeight);
        var colors = new GoalFlag { flagObject = flag, flagRenderer = face, bgRenderer = shade, outlineBlocker = outline };
        var line = new BoxCollider { IsTrigger = true, Offset = Normal.Line.offset, Size = Normal.Line.size };
        return goal.Add(new Pvp_Goal
        {
            owner = owner,
            center = goal.AddChild("Centre", Depth / 2, Height / 2),
            goalFlag = goal.Add(colors),
            goalLineCollider = goal.Add(line),
            arrRenderer = looks,
            arrVisuals = frames,
            arrColliderInfo = [Normal.Line, Shrunk.Line],
            // The map draws the goal itself, in either size.
            arrMinimapObjects = frames,
            fxConfetti = Effects.ConfettiBlast,
            fxDisappear = Effects.Smoke,
        });
    }

    private static Image AddFrame(Node goal, Shape shape)
    {
        var (sprite, height, roof, depth) = shape;
        var frame = goal.AddChild("Frame");
        var look = frame.Prop(sprite, order: WorldOrder.GoalFrame);
        frame.Shadow(depth + 0.6f, depth / 2);
        frame.Add(new PolygonCollider
        {
            Points = [new(depth - Bar / 2, 0), new(depth + Bar / 2, 0), new(roof + Bar / 2, height), new(roof - Bar / 2, height)],
        });
        frame.Add(new GoalNet());
        frame.AddChild(new Node("Crossbar") { Tag = Tags.Goal }).Add(new BoxCollider
        {
            Size = new Vector2(roof + Bar, Bar),
            Offset = new Vector2(roof / 2, height),
        });
        return look;
    }

    private sealed record Shape(string Sprite, float Height, float Roof, float Depth)
    {
        /// <summary>A ball first touches it as its centre crosses the line, and only by way of the mouth.</summary>
        public ColliderInfo Line =>
            new(new(Kicking.BallRadius + LineWidth / 2, Height / 2 - Bar), new(LineWidth, Height - 2 * Bar));
    }
}
