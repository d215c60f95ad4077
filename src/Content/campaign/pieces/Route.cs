namespace Pitch.Content;

/// <summary>The way that a piece travels for ever: there and back along a path, or round it.</summary>
public sealed record Route
{
    /// <summary>The points after the piece's own place, each measured from that place.</summary>
    public required IReadOnlyList<Vector2> Path { get; init; }

    /// <summary>For one way, or for one lap.</summary>
    public float Seconds { get; set; } = 2;

    /// <summary>The share of a whole cycle that has gone by when the level starts.</summary>
    public float Phase { get; set; }

    public bool Loop { get; set; }

    internal static Route Read(ContentJson fields)
    {
        var route = new Route { Path = fields.Pairs("path") };
        (route.Seconds, route.Phase) = (fields.Float("seconds", route.Seconds), fields.Float("phase", route.Phase));
        route.Loop = fields.Flag("loop", route.Loop);
        return route;
    }

    internal void Drive(Node node)
    {
        Vector2 home = node.LocalPosition;
        Vector2[] points = [home, .. Path.Select(step => home + step), .. Loop ? [home] : Array.Empty<Vector2>()];
        float length = 0;
        for (int i = 1; i < points.Length; i++)
        {
            node.Parent!.Track(points[i - 1], points[i]);
            length += Vector2.Distance(points[i - 1], points[i]);
        }
        if (length == 0 || Seconds <= 0)
            throw new InvalidDataException($"The move at {home} needs a path that leads somewhere and seconds above 0.");
        Show(0);
        node.TweenProgress(Loop ? Seconds : 2 * Seconds, Show).Eased(Ease.Linear).Looping();

        void Show(float progress)
        {
            float cycle = (progress + Phase) % 1;
            node.LocalPosition = Along(points, length * (Loop ? cycle : (1 - float.CosPi(2 * cycle)) / 2));
        }
    }

    private static Vector2 Along(Vector2[] points, float distance)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 leg = points[i] - points[i - 1];
            if (distance <= leg.Length())
                return points[i - 1] + leg.Unit() * distance;
            distance -= leg.Length();
        }
        return points[^1];
    }
}
