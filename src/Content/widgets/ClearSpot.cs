namespace Pitch.Content;

/// <summary>
/// Each time its node comes on, moves it to the first of its places where a rectangle of its size hides no button
/// and no title; and again to another whenever a button comes under it.
/// </summary>
public sealed class ClearSpot : Component
{
    private const float Step = 36;

    /// <summary>Screen points, best first. Where each hides a button, the one that hides the least of one.</summary>
    public required Vector2[] Places { get; init; }

    public required Vector2 Size { get; init; }

    protected override void OnEnable() => Node.Position = BestPlace();

    protected override void OnAnimate()
    {
        if (HiddenButtonPoints(Node.Position, enough: 1) > 0)
            Node.Position = BestPlace();
    }

    private Vector2 BestPlace()
    {
        var (best, leastHidden) = (Places[0], int.MaxValue);
        foreach (var place in Places.Where(place => !KeepClear.AnyUnder(Rect.Around(place, Size))))
        {
            int hidden = HiddenButtonPoints(place, leastHidden);
            if (hidden < leastHidden)
                (best, leastHidden) = (place, hidden);
            if (hidden == 0)
                break;
        }
        return best;
    }

    // Counts the points of the rectangle that show a button, up to a number that is already beaten. The points
    // include the edges and lie closer than any button is wide, so no button can lie between them.
    private int HiddenButtonPoints(Vector2 centre, int enough)
    {
        int across = (int)MathF.Ceiling(Size.X / Step), down = (int)MathF.Ceiling(Size.Y / Step), hidden = 0;
        for (int i = 0; i <= across && hidden < enough; i++)
        {
            for (int j = 0; j <= down; j++)
            {
                var point = centre + Size * (new Vector2((float)i / across, (float)j / down) - new Vector2(0.5f));
                hidden += IsButton(Canvas.ControlAt(point)) ? 1 : 0;
            }
        }
        return hidden;
    }

    // A plain control is a backdrop or a dimmer, which a toast may lie over.
    private static bool IsButton(Control? control) => control is Button && control.Node.Find<ButtonLook>() != null;
}
