namespace Pitch.Content;

/// <summary>
/// Each time its node comes on, moves it to the first of its places where a rectangle of its size hides no button;
/// and again to another whenever a button comes under it.
/// </summary>
public sealed class ClearSpot : Component
{
    private const float Step = 24;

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
        foreach (var place in Places)
        {
            int hidden = HiddenButtonPoints(place, leastHidden);
            if (hidden < leastHidden)
                (best, leastHidden) = (place, hidden);
            if (hidden == 0)
                break;
        }
        return best;
    }

    // Counts the points of the rectangle that show a button, up to a number that is already beaten.
    private int HiddenButtonPoints(Vector2 centre, int enough)
    {
        int hidden = 0;
        for (float x = -Size.X / 2; x <= Size.X / 2 && hidden < enough; x += Step)
        {
            for (float y = -Size.Y / 2; y <= Size.Y / 2; y += Step)
                hidden += IsButton(Canvas.ControlAt(centre + new Vector2(x, y))) ? 1 : 0;
        }
        return hidden;
    }

    // A plain control is a backdrop or a dimmer, which a toast may lie over.
    private static bool IsButton(Control? control) => control is Button && control.Node.Find<ButtonLook>() != null;
}
