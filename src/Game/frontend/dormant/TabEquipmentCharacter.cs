/// <summary>A paged tab whose pages are laid out beforehand.</summary>
public class TabEquipmentCharacter : Component
{
    public required List<Node> listPageItems;
    public required PagedScrollView scrollViewController;
    public int currentIndex;
    public int maxIndex;

    public Node rectTransParent => scrollViewController.Content;

    /// <summary>
    /// Without a reset, the page the player was on is kept.
    /// </summary>
    public virtual void Init(List<DataShop> entries, bool isResetPosition)
    {
        if (!isResetPosition)
            return;
        Reset();
        // This is the number of pages and not the last index: three pages give 3.
        maxIndex = listPageItems.Count;
    }

    public void Reset()
    {
        scrollViewController.Rewind();
        currentIndex = 0;
    }

    /// <summary>
    /// Keeps currentIndex in step when the player turns a page.
    /// </summary>
    protected override void OnStart() => scrollViewController.PageChanged += page => currentIndex = page;
}
