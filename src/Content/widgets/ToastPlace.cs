namespace Pitch.Content;

/// <summary>
/// Places a toast each time it comes on, and again whenever a button comes under it. It takes the first of its places
/// that hides nothing a player looks at, whether in play or dimmed behind a popup: no mark that stays in view, no button,
/// no text, no figure, no coins and no edge of a panel. Where none is clear it makes room: first it shrinks, as far as
/// its words stay readable; then it takes the top strip, where the texts under it give way while it stands; and last of
/// all the top of the screen, where all that lies under it gives way.
/// </summary>
public sealed class ToastPlace : Component
{
    // Places are tried from the top down, each row from the middle out, in steps fine enough to fit between things.
    private const float RowStep = 20;
    private const float SideStep = 65;
    private const float ScreenMargin = 12;
    private const float BannerHeight = 110;

    private readonly SeenThings seen = new();
    private readonly List<(Node Node, float Opacity)> givenWay = [];
    private readonly List<(Button Button, bool WasInteractable)> stilled = [];
    private int hiddenWhenPlaced;

    /// <summary>On the screen, at its full size.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The least share of its size that it shrinks to where it finds no room.</summary>
    public float SmallestScale { get; init; } = 1;

    /// <summary>Where it lies on the screen, with the size it is drawn at.</summary>
    public Rect Area => Rect.Around(Node.Position, Size * Node.LocalScale.X);

    protected override void OnEnable()
    {
        seen.Gather(Node);
        Place();
    }

    protected override void OnDisable() => GiveBack();

    protected override void OnAnimate()
    {
        if (HiddenButtons() > hiddenWhenPlaced)
            Place();
    }

    private void Place()
    {
        GiveBack();
        var (place, scale, giveWay) = Room();
        Node.LocalScale = new Vector2(scale);
        Node.Position = place;
        if (giveWay != null)
            GiveWay(giveWay);
        hiddenWhenPlaced = HiddenButtons();
    }

    private (Vector2 Place, float Scale, Func<Rect, bool>? GiveWay) Room()
    {
        float[] scales = SmallestScale < 1 ? [1, SmallestScale] : [1];
        foreach (float scale in scales)
        {
            if (ClearPlace.First(Places(Size * scale), Size * scale, seen.HidesAny) is { } clear)
                return (clear, scale, null);
        }
        foreach (float scale in scales)
        {
            if (ClearPlace.First(TopRow(Size * scale), Size * scale, seen.HidesMoreThanTexts) is { } made)
                return (made, scale, seen.HidesText);
        }
        return (TopRow(Size)[0], 1, _ => true);
    }

    // What the toast stands over gives way to it until it goes.
    private void GiveWay(Func<Rect, bool> isUnder)
    {
        var area = ClearPlace.Kept(Node.Position, Size * Node.LocalScale.X);
        foreach (var (thing, node) in seen.Texts)
        {
            if (thing.Overlaps(area) && isUnder(thing))
                givenWay.Add((node, node.Opacity));
        }
        foreach (var button in seen.InPlay)
        {
            if (button.IsActive && button.Node.ScreenArea(button.Size).Overlaps(area) && isUnder(button.Node.ScreenArea(button.Size)))
            {
                givenWay.Add((button.Node, button.Node.Opacity));
                // A button that cannot be seen must not act on a click either.
                stilled.Add((button, button.IsInteractable));
                button.IsInteractable = false;
            }
        }
        foreach (var (node, _) in givenWay)
            node.Opacity = 0;
    }

    private void GiveBack()
    {
        foreach (var (node, opacity) in givenWay)
            node.Opacity = opacity;
        foreach (var (button, wasInteractable) in stilled)
            button.IsInteractable = wasInteractable;
        givenWay.Clear();
        stilled.Clear();
    }

    /// <summary>Where a toast of a size may go, best first: wholly on the screen and above the banner.</summary>
    private static Vector2[] Places(Vector2 size)
    {
        Vector2 room = Display.Size / 2 - size / 2 - new Vector2(ScreenMargin);
        float lowest = -room.Y + BannerHeight;
        int sides = (int)(room.X / SideStep), rows = (int)((room.Y - lowest) / RowStep);
        return [.. Enumerable.Range(0, rows + 1).SelectMany(row => Row(room, sides, room.Y - RowStep * row))];
    }

    private static Vector2[] TopRow(Vector2 size)
    {
        Vector2 room = Display.Size / 2 - size / 2 - new Vector2(ScreenMargin);
        return [.. Row(room, (int)(room.X / SideStep), room.Y)];
    }

    // From the middle out.
    private static IEnumerable<Vector2> Row(Vector2 room, int sides, float y) =>
        Enumerable.Range(0, 2 * sides + 1).Select(side => new Vector2(SideStep * ((side + 1) / 2) * (side % 2 == 0 ? 1 : -1), y));

    private int HiddenButtons() => seen.HiddenButtons(ClearPlace.Kept(Node.Position, Size * Node.LocalScale.X));
}
