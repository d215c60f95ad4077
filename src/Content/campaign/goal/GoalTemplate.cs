namespace Pitch.Content;

/// <summary>A level's goal. Its node is at the foot of the post, and the net lies towards +x.</summary>
public static class GoalTemplate
{
    private const float Height = 2.3f;
    private const float Depth = 1.38f;
    private const float RoofDepth = 0.98f;
    private const float Bar = 0.16f;

    public static Goal AddTo(Node parent, GoalPlace place)
    {
        var goal = parent.AddChild(new Node("Goal")
        {
            LocalPosition = place.At,
            LocalRotation = place.Rotation,
            Yaw = place.Flip ? 180 : 0,
        });
        var net = goal.Prop("goal/net", order: WorldOrder.Net).Node;
        goal.Prop("goal/frame", order: WorldOrder.GoalFrame);
        AddColliders(goal);
        AddRipple(net, goal.Add(new GoalNet()));

        var flag = goal.AddChild("Flag", 0.3f, Height - Bar / 2);
        flag.DrawOrder = WorldOrder.Net;
        var (face, shade, outline) = flag.FlagPole(1.1f);
        return goal.Add(new Goal
        {
            goalFlag = goal.Add(
                new GoalFlag { flagObject = flag, flagRenderer = face, bgRenderer = shade, outlineBlocker = outline }),
            fxConfettiDirectional = Effects.ConfettiBurst,
            fxConfettiBlast = Effects.ConfettiBlast,
        });
    }

    // A ball first touches the trigger as its centre crosses the line, and has room to leave it on the far side.
    // Roof, back and floor close the goal in, so that wherever it hangs the mouth is the only way to the trigger.
    private static void AddColliders(Node goal)
    {
        const float TriggerWidth = 0.2f, Mouth = Height - Bar;
        goal.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector2(TriggerWidth, Mouth - Bar),
            Offset = new Vector2(Kicking.BallRadius + TriggerWidth / 2, Mouth / 2),
        });
        goal.Add(new PolygonCollider
        {
            Points = [new(Depth - Bar, 0), new(Depth, 0), new(RoofDepth, Mouth + Bar / 2), new(RoofDepth - Bar, Mouth + Bar / 2)],
        });
        goal.AddChild(new Node("Crossbar") { Tag = Tags.Goal }).Add(new BoxCollider
        {
            Size = new Vector2(RoofDepth + Bar / 2, Bar),
            Offset = new Vector2(RoofDepth / 2 - Bar / 2, Height - Bar / 2),
        });
        goal.AddChild(new Node("Floor") { Tag = Tags.Ground }).Add(new BoxCollider
        {
            Size = new Vector2(Depth, Bar / 2),
            Offset = new Vector2(Depth / 2, -Bar / 4 - 0.01f),
        });
        goal.Prop("goal/sill", order: WorldOrder.Net);
    }

    private static void AddRipple(Node net, GoalNet struck)
    {
        const float Seconds = 0.7f, Swings = 5, FullSpeed = 6, Stretch = 0.2f;
        float strength = 0;
        var ripple = net.TweenProgress(Seconds, t =>
            net.LocalScale = new Vector2(1 + strength * (1 - t) * float.SinPi(t * Swings), 1));
        struck.Struck += speed =>
        {
            strength = Stretch * Maths.Clamp01(speed / FullSpeed);
            ripple.Restart();
        };
    }
}
