/*
 * Builds the parts of a shop screen that are shared: a tab with its paged scroll view, the row of
 * page dots and the hidden coin warning. Tab hands ShopTab two templates, one for a page with its
 * grid and one for a cell, so pages and cells are made from them and not here. Cell stacks its
 * buttons in one place at the bottom and gives them to ItemSkinShop, which gets them by position
 * in a list. Only Buy and Watch can show side by side, and a per-cell animation watches for that
 * and moves them through OfferButton.Place.
 */
namespace Pitch.Content;

/// <summary>The paged cells and the page dots, as both shop screens show them.</summary>
internal static class ShopShelves
{
    private const float Width = 990;
    private const float RowHeight = 356;
    private const float CellWidth = 312;
    private const float CellHeight = 344;
    private const float ButtonY = -98;
    private const float ButtonHeight = 110;
    private const float WideButton = 270;
    private const float NarrowButton = 140;
    private const int MostPages = 3;

    /// <summary>
    /// The type is captured by the cell template, so each cell made for this tab gets that type and
    /// its icon size.
    /// </summary>
    public static ShopTab Tab(Node parent, TypeEquipment type, float y)
    {
        var node = parent.AddChild($"{type} tab", 0, y);
        node.AddChild("Pages");
        return node.Add(new ShopTab
        {
            TypeEquipment = type,
            scrollViewController = node.Add(new PagedScrollView { Size = new Vector2(Width, 2 * RowHeight) }),
            pageTemplate = new Template(Page),
            cellTemplate = new Template<ItemSkinShop>(() => Cell(type)),
        });
    }

    /// <summary>
    /// Makes all three dots at once, however many pages a tab has; a fourth page would need a
    /// higher MostPages.
    /// </summary>
    public static List<ElementTabBottom> Dots(Node parent, float y)
    {
        var row = parent.AddChild("Page dots", 0, y).Add(new Grid(MostPages, 60)).Node;
        return [.. Enumerable.Range(0, MostPages).Select(_ => Dot(row))];
    }

    /// <summary>
    /// Starts switched off, so the caller keeps the returned node and turns it on when it is
    /// needed.
    /// </summary>
    public static Node NotEnoughMarker(Node parent)
    {
        var marker = parent.Text("Not enough coins", 0, 0, 34, Palette.Gold).Node;
        marker.IsOn = false;
        return marker;
    }

    private static ElementTabBottom Dot(Node row)
    {
        var image = row.Icon("ui/ball_off", 0, 0, 46);
        // Order matters: index 0 is the lit ball and index 1 the unlit one, which the image also
        // starts with.
        List<Sprite> states = [Art.Get("ui/ball_on"), Art.Get("ui/ball_off")];
        return image.Node.Add(new ElementTabBottom { imgIcon = image, listSprTab = states });
    }

    private static Node Page()
    {
        var page = new Node("Page");
        // Three columns of 326 take 978 of the 990 width, and cells of 312 leave gaps of 14. The
        // lift of half a row, 178, sets two rows evenly about the page's middle.
        page.AddChild("Cells", 0, RowHeight / 2).Add(new Grid(3, 326, RowHeight));
        return page;
    }

    private static ItemSkinShop Cell(TypeEquipment type)
    {
        var cell = new Node("Cell");
        cell.Add(new Image { Sprite = Art.Get("ui/card"), Size = new Vector2(CellWidth, CellHeight) });
        var view = cell.BareButton("View", 0, 0, CellWidth, CellHeight);
        // Size 0 is only a start; the switch below sets the real size by type.
        var icon = view.Face().Icon("ui/coin", 0, 56, 0);
        icon.Size = type switch
        {
            TypeEquipment.Hair => new Vector2(230, 190),
            TypeEquipment.Ball => new Vector2(164),
            _ => new Vector2(210, 168),
        };
        var buy = Offer(cell, "Buy", Tone.Gold, "ui/coin");
        var video = Offer(cell, "Watch", Tone.Blue, "ui/badge_video");
        var daily = Offer(cell, "DAILY", Tone.Red, "ui/icon_calendar");
        var milestone = Offer(cell, "PRIZE", Tone.Red, "ui/icon_trophy");
        var wear = cell.Button("USE", Tone.Green, 0, ButtonY, WideButton, ButtonHeight);
        // Must start false, to agree with the whole-row place that Offer gives each button.
        bool isShared = false;
        cell.Animate(_ =>
        {
            // Leaves early while the layout fits what is shown. When both come on, false differs
            // from true, so the flag flips and the two move to x -70 and 70; when one goes, they
            // return to 0.
            if (isShared == (buy.Button.Node.IsOn && video.Button.Node.IsOn))
                return;
            isShared = !isShared;
            buy.Place(isShared ? -1 : 0);
            video.Place(isShared ? 1 : 0);
        });
        return cell.Add(new ItemSkinShop
        {
            typeEquipment = type,
            icon = icon,
            btnView = view,
            txtCoin = buy.Text,
            txtVideo = video.Text,
            listBtnBehavior = [daily.Button, buy.Button, video.Button, WornMark(cell), wear, null, milestone.Button],
        });
    }

    // In the corner, so that the second click of a double click on Buy or Use does not take the item off again.
    private static Button WornMark(Node cell)
    {
        var corner = new Vector2(CellWidth / 2 - 52, CellHeight / 2 - 52);
        var mark = cell.BareButton("Take off", corner.X, corner.Y, 110, 110);
        mark.Face().Icon("ui/check", 0, 0, 92);
        // Undoes the corner's offset, since the text hangs from the mark: the corner is at (104,
        // 120), so (-104, -212) lands at (0, -92) in the cell, centred in the button row.
        mark.Node.Text("IN USE", -corner.X, ButtonY - corner.Y + 6, 50);
        return mark;
    }

    private static OfferButton Offer(Node cell, string name, Tone tone, string icon)
    {
        // The zero sizes of icon and text are filled in by Place(0) below, which must run before
        // the button is shown.
        var button = cell.BlankButton(name, tone, 0, ButtonY, WideButton, ButtonHeight);
        var offer = new OfferButton(button, button.Face().Icon(icon, 0, 0, 0), button.Face().Text(name, 0, 0, 0));
        offer.Place(0);
        return offer;
    }

    /// <summary>A button with an icon and a text, which can shrink to share its row with another.</summary>
    private sealed record OfferButton(Button Button, Image Icon, Label Text)
    {
        /// <summary>On the left half (-1), the right half (1) or the whole row (0).</summary>
        public void Place(int side)
        {
            bool isWide = side == 0;
            // The side is multiplied by a float, so half of 140 gives 70 and the two narrow
            // buttons meet at the cell's middle.
            Button.Node.LocalPosition = new Vector2(side * NarrowButton / 2, ButtonY);
            Button.Size = new Vector2(isWide ? WideButton : NarrowButton, ButtonHeight);
            // The plate has a size of its own and must follow the button's, or the drawn face
            // would not match the area that takes clicks.
            Button.Node.Get<ButtonLook>().Plate!.Size = Button.Size;
            Icon.Size = new Vector2(isWide ? 62 : 54);
            Icon.Node.LocalPosition = isWide ? new(-80, 7) : new(0, 44);
            Text.Node.LocalPosition = isWide ? new(34, 7) : new(0, -6);
            (Text.FontSize, Text.MaxWidth) = isWide ? (46, 146) : (38, 104);
        }
    }
}
