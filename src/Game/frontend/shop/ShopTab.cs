/// <summary>One slot's paged grid of cells. Pages and cells are made when first needed, and kept.</summary>
public class ShopTab : Component
{
    public int pageSize = 6;

    /// <summary>A page's first child holds its cells.</summary>
    public required Template pageTemplate;
    public required Template<ItemSkinShop> cellTemplate;
    public required PagedScrollView scrollViewController;

    private readonly List<Node> pages = [];
    private readonly List<ItemSkinShop> itemSkins = [];
    /// <summary>
    /// Counted from 0, and kept in step with the scroll view by ChangeTab and Rewind.
    /// </summary>
    private int currentIndex;

    public required TypeEquipment TypeEquipment { get; init; }

    public int maxIndex { get; private set; }

    private Node rectTransParent => scrollViewController.Content;

    public virtual void Init(List<DataShop> entries, bool isResetPosition)
    {
        // A reload after a purchase passes false, so the player stays on the page where the item
        // was bought.
        if (isResetPosition)
            Rewind();
        maxIndex = GetPageIndex(entries.Count);
        InitializeItems(entries);
    }

    public void Reset()
    {
        Rewind();
        ShowDots();
    }

    public void ChangeTab(int pageIndex)
    {
        // A report of the page already shown is ignored, which spares setting the dots again.
        if (pageIndex == currentIndex)
            return;
        currentIndex = pageIndex;
        ShowDots();
    }

    /// <summary>Of the page that holds the last of so many items; -1 for none.</summary>
    public int GetPageIndex(int itemCount) => (int)MathF.Floor((itemCount - 1f) / pageSize);

    /// <summary>
    /// With 6 to a page, 7 items give page index 1 and so 2 pages, 6 items give 1 page, and 0 items
    /// give -1 + 1 = 0.
    /// </summary>
    public int GetTotalPage(int itemCount) => GetPageIndex(itemCount) + 1;

    protected override void OnStart() => scrollViewController.PageChanged += ChangeTab;

    private void Rewind()
    {
        scrollViewController.Rewind();
        currentIndex = 0;
    }

    /// <summary>
    /// The page count comes from the cells made so far, so Init has to run before the dots are
    /// shown.
    /// </summary>
    private void ShowDots() =>
        GameManager.Instance.UiController.ShopCharater.SetupTabBottom(currentIndex, GetTotalPage(itemSkins.Count));

    private void InitializeItems(List<DataShop> entries)
    {
        CreateItems(entries.Count);
        for (int i = 0; i < entries.Count; i++)
            itemSkins[i].Init(entries[i]);
    }

    private void CreateItems(int count)
    {
        // The pages must exist first, as each cell is put into one by index.
        CreatePages(count);
        // Starts after the cells already made, so a repeated Init adds only what is lacking.
        for (int i = itemSkins.Count; i < count; i++)
        {
            // Cell i is the last of i + 1 items. With 6 to a page, i = 5 gives index 0 and i = 6
            // gives index 1, the second page.
            var cell = pages[GetPageIndex(i + 1)].Children[0].AddChild(cellTemplate.Build());
            cell.Name = $"Item_{i}";
            itemSkins.Add(cell.Get<ItemSkinShop>());
        }
    }

    private void CreatePages(int itemCount)
    {
        while (pages.Count < GetTotalPage(itemCount))
        {
            pages.Add(rectTransParent.AddChild(pageTemplate.Build()));
            pages[^1].Name = $"Page_{pages.Count}";
        }
    }
}
