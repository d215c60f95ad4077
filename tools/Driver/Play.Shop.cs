namespace Pitch.Driver;

// Shopping.
public sealed partial class Play
{
    private const float PageSettles = 0.6f;

    private static readonly Vector2 Shelves = new(0, -400);

    /// <summary>Turns the open tab to an item's page, and presses one of its cell's buttons.</summary>
    public Play PressOnItem(int id, string button)
    {
        var tab = Scenes.FindActive<ShopTab>().Single();
        for (int turns = tab.GetPageIndex(id + 1) - tab.scrollViewController.CurrentPage; turns != 0; turns -= Math.Sign(turns))
            Scroll(Shelves, -Math.Sign(turns));
        return Wait(PageSettles).Press(ButtonsOnItem(id).Single(offered => offered.Node.Name == button));
    }

    public List<Button> ButtonsOnItem(int id) =>
        Scenes.FindActive<Button>().FindAll(button => button.Node.Parent?.Name == $"Item_{id}");
}
