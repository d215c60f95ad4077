/// <summary>Moves a hand along straight lines between points, over and over, at an even speed.</summary>
public sealed class TutHand : Component
{
    private const float LapSeconds = 2;

    public required List<Node> listTransPoint;
    public required Node transHands;

    private Vector2[] paths = [];
    private Tween? tween;

    protected override void OnEnable()
    {
        // The points are measured once, on first enabling; moving them later does not change the
        // path.
        if (tween == null)
        {
            paths = [.. listTransPoint.Select(point => point.Position)];
            float length = paths.Zip(paths.Skip(1), Vector2.Distance).Sum();
            // Progress is turned into distance along the whole path, so long and short segments
            // are crossed at the same speed.
            tween = transHands.TweenProgress(LapSeconds, progress => transHands.Position = PointAt(progress * length))
                .Eased(Ease.Linear)
                .Looping();
        }

        tween.Play();
    }

    protected override void OnDisable() => tween?.Rewind();

    /// <summary>
    /// With segments of 30 and 10, a distance of 35 leaves 5 in the second, which is halfway along
    /// it.
    /// </summary>
    private Vector2 PointAt(float distance)
    {
        for (int i = 1; i < paths.Length; i++)
        {
            float segment = Vector2.Distance(paths[i - 1], paths[i]);
            if (distance < segment)
                return Vector2.Lerp(paths[i - 1], paths[i], distance / segment);
            distance -= segment;
        }

        // The full length falls through the strict comparison and lands here, on the last point.
        return paths[^1];
    }
}
