/*
 * Opens the shop from the menu with a fixed purse and presses its tabs and items to show what is
 * viewed, bought, locked or too dear.
 */
namespace Pitch.Driver;

/// <summary>The shop's tabs and states.</summary>
internal sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("shop-hair", () => Shop().Wait(1)),
        new("shop-hair-bought", () => Shop().PressOnItem(7, "Buy").PressOnItem(9, "Buy").Press("Colour 7").Wait(1)),
        new("shop-hair-locked", () => Shop().PressOnItem(14, "View").Wait(1)),
        new("shop-glasses", () => Shop().Press("Glasses").PressOnItem(4, "View").Wait(1)),
        new("shop-balls", () => Shop().Press("Balls").PressOnItem(9, "View").Wait(0.9f)),
        new("shop-flags", () => Shop().Press("Flags").PressOnItem(1, "Buy").Wait(1)),
        new("shop-not-enough", () => Shop().PressOnItem(17, "Buy").Wait(0.8f)),
        new("shop-after-duel", () => Play.FromMenu().Do(game => game.Ui.uiPopupShopEndGame.Show(true)).Wait(1)),
    ];

    /// <summary>
    /// The 2500 coins must cover both purchases in shop-hair-bought yet fall short of item 17 in
    /// shop-not-enough, so check both when prices change.
    /// </summary>
    private static Play Shop() => Play.FromMenu(() => PlayerDataManager.SetGold(2500)).Press("Shop");
}
