namespace Pitch.Content;

/// <summary>The popup that offers balls after a duel.</summary>
public static class EndGameShopLayout
{
    public static UiPopupShopEndGame Build()
    {
        var screen = Widgets.Screen("EndGameShop");
        var panel = screen.Popup("NEW BALLS", 1036, 1000);
        // Its pages turn by a drag or the mouse wheel, as the character shop's do.
        panel.Text("Drag or scroll for more balls", 0, -415, 40);
        return screen.Add(new UiPopupShopEndGame
        {
            listContents = [ShopShelves.Tab(panel, TypeEquipment.Ball, -20)],
            listObjTabBottom = [],
            dataShopSkin = Catalogue.Shop,
            objNotEnoughtGold = ShopShelves.NotEnoughMarker(screen),
            btnBack = panel.CloseButton(),
        });
    }
}
