namespace Pitch.Engine;

/// <summary>Pages side by side, turned by drag or scroll wheel. The pages are the children of the node's first child.</summary>
public sealed class PagedScrollView : Control, IDraggable, IScrollable
{
    /// <summary>The share of a page's width that a drag needs in order to turn it.</summary>
    private const float TurnShare = 0.15f;

    /// <summary>How far, as a share of a page, the ends can be pulled.</summary>
    private const float Give = 0.2f;

    private const float SettleRate = 14;

    private bool isDragging;
    private float notchesOver;

    public PagedScrollView() => ClipsChildren = true;

    public event Action<int>? PageChanged;

    public int CurrentPage { get; private set; }

    public Node Content => Node.Children[0];

    private int LastPage => Math.Max(Content.Children.Count - 1, 0);

    /// <summary>In pages from the first.</summary>
    private float Offset
    {
        get => -Content.LocalPosition.X / Size.X;
        set => Content.LocalPosition = new Vector2(-value * Size.X, 0);
    }

    /// <summary>Shows the first page at once, raising no event.</summary>
    public void Rewind() => (CurrentPage, Offset) = (0, 0);

    public void TurnTo(int page)
    {
        page = Math.Clamp(page, 0, LastPage);
        if (page == CurrentPage)
            return;
        CurrentPage = page;
        PageChanged?.Invoke(page);
    }

    public void OnDrag(Vector2 movement)
    {
        isDragging = true;
        Offset = Math.Clamp(Offset - movement.X / Size.X, -Give, LastPage + Give);
    }

    public void OnDragEnd()
    {
        isDragging = false;
        float pulled = Offset - CurrentPage;
        TurnTo(CurrentPage + Math.Sign(pulled) * (int)(Math.Abs(pulled) + 1 - TurnShare));
    }

    // A touchpad scrolls by many small parts of a notch, which must not turn a page each.
    public void OnScroll(float notches)
    {
        notchesOver += notches;
        TurnTo(CurrentPage - (int)notchesOver);
        notchesOver %= 1;
    }

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < Content.Children.Count; i++)
            Content.Children[i].LocalPosition = new Vector2(i * Size.X, 0);
        if (!isDragging)
            Offset = float.Lerp(CurrentPage, Offset, MathF.Exp(-SettleRate * Clock.UnscaledDelta));
    }
}
