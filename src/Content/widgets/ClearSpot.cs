namespace Pitch.Content;

/// <summary>
/// Each time its node comes on, moves it to the first of its places where a rectangle of its size hides no button
/// and no title; and again to another whenever a button comes under it.
/// </summary>
public sealed class ClearSpot : Component
{
    private readonly List<Button> inPlay = [];

    /// <summary>Screen points, best first. Where each hides a button, the first that hides the fewest.</summary>
    public required Vector2[] Places { get; init; }

    public required Vector2 Size { get; init; }

    protected override void OnEnable()
    {
        // A button under a dimmed popup is out of play, and may be hidden.
        inPlay.Clear();
        foreach (var look in ButtonLook.Shown)
        {
            if (look.Button.IsActive && Canvas.ControlAt(look.Node.Position)?.Node.IsInside(look.Node) == true)
                inPlay.Add(look.Button);
        }
        Node.Position = BestPlace();
    }

    protected override void OnAnimate()
    {
        if (HiddenButtons(Node.Position) > 0)
            Node.Position = BestPlace();
    }

    private Vector2 BestPlace()
    {
        var (best, leastHidden) = (Places[0], int.MaxValue);
        foreach (var place in Places.Where(place => !KeepClear.AnyUnder(Rect.Around(place, Size))))
        {
            int hidden = HiddenButtons(place);
            if (hidden < leastHidden)
                (best, leastHidden) = (place, hidden);
            if (hidden == 0)
                break;
        }
        return best;
    }

    private int HiddenButtons(Vector2 centre)
    {
        var area = Rect.Around(centre, Size);
        return inPlay.Count(button => button.IsActive && button.Node.ScreenArea(button.Size).Overlaps(area));
    }
}
