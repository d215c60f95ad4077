namespace Pitch.Content;

/// <summary>Small movements that keep a screen alive. They start over when their node is shown, and go on in a pause.</summary>
public static class Motion
{
    private const float SpringSeconds = 0.32f;
    private const float SpringFrom = 0.6f;

    public static Node SpringIn(this Node node, float delay = 0)
    {
        Vector2 scale = node.LocalScale;
        return node.Animate(time => node.LocalScale = scale * Grown(time - delay), delay + SpringSeconds);

        static float Grown(float time) => time < 0 ? 0 : float.Lerp(SpringFrom, 1, Ease.OutBack.At(time / SpringSeconds));
    }

    /// <summary>Grows by a share of its size and shrinks back, each in so many seconds.</summary>
    public static Node Pulse(this Node node, float share, float seconds)
    {
        Vector2 scale = node.LocalScale;
        return node.Animate(time => node.LocalScale = scale * (1 + share * (1 - float.CosPi(time / seconds)) / 2));
    }

    public static Node Bob(this Node node, float height, float seconds)
    {
        Vector2 rest = node.LocalPosition;
        return node.Animate(time => node.LocalPosition = rest + new Vector2(0, height * float.SinPi(time / seconds)));
    }

    /// <summary>Rocks so many degrees to each side.</summary>
    public static Node Sway(this Node node, float degrees, float seconds) =>
        node.Animate(time => node.LocalRotation = degrees * float.SinPi(time / seconds));

    public static Node Spin(this Node node, float degreesPerSecond) =>
        node.Animate(time => node.LocalRotation = degreesPerSecond * time % 360);

    public static Node WhenShown(this Node node, Action refresh) => node.Animate(_ => refresh(), seconds: 0);

    /// <summary>Calls <paramref name="pose"/> each frame with the seconds since the node was shown, up to a limit.</summary>
    public static Node Animate(this Node node, Action<float> pose, float seconds = float.PositiveInfinity) =>
        node.Add(new Movement(pose, seconds)).Node;

    private sealed class Movement(Action<float> pose, float seconds) : Component
    {
        private float time;

        protected override void OnEnable() => pose(time = 0);

        protected override void OnAnimate()
        {
            if (time < seconds)
                pose(time = Math.Min(time + Clock.UnscaledDelta, seconds));
        }
    }
}
