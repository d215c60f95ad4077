/*
 * Builds the shop screen and hands its parts to a ShopCharacter component. The preview comes from
 * ShopPreview and the item shelves from ShopShelves; the tab buttons and the free coins button are
 * made here. The Tabs table drives both the buttons and the shelves, so adding a tab means adding
 * one entry there.
 */
namespace Pitch.Content;

/// <summary>The character shop: a locker room with the preview on a podium, over the tabs and their shelves.</summary>
public static class ShopLayout
{
    /// <summary>
    /// The order here is the order on screen, and it gives listTabsTop and listContents matching
    /// indexes: entry 2 is the balls' button in one and the balls' shelf in the other.
    /// </summary>
    private static readonly (TypeEquipment Type, string Caption, string Icon)[] Tabs =
    [
        (TypeEquipment.Hair, "HAIR", "items/hair_00"),
        (TypeEquipment.Glasses, "GLASSES", "items/glasses_04"),
        (TypeEquipment.Ball, "BALLS", "items/ball_00"),
        (TypeEquipment.Flag, "FLAGS", "flags/chequered"),
    ];

    public static ShopCharacter Build()
    {
        var screen = Widgets.Screen("Shop");
        screen.Add(new WorldMask());
        screen.Add(new Control { Size = Display.Size });
        screen.Picture("scenery/shop/locker_room");
        screen.Text("SHOP", 0, 862, 80);
        TopBarLayout.AddTo(screen);
        var preview = ShopPreview.AddTo(screen);
        // As many columns as tabs keeps them in a single row, and a step of 252 leaves 8 between
        // buttons 244 wide.
        var tabRow = screen.AddChild("Tabs", 0, 52).Add(new Grid(Tabs.Length, 252)).Node;
        var panel = screen.Picture("ui/panel", 0, -425, 1060, 850).Node;
        var hack = screen.Button("+100000", Tone.Red, -400, 640, 230);
        // The button starts switched off, though the component still receives it as btnHack.
        hack.Node.IsOn = false;
        return screen.Add(new ShopCharacter
        {
            visualController = preview,
            listTabsTop = [.. Tabs.Select(tab => TabButton(tabRow, tab.Type, tab.Caption, tab.Icon))],
            listContents = [.. Tabs.Select(tab => ShopShelves.Tab(panel, tab.Type, 34))],
            listObjTabBottom = ShopShelves.Dots(panel, -352),
            dataShopSkin = Catalogue.Shop,
            objNotEnoughtGold = ShopShelves.NotEnoughMarker(screen),
            btnBack = screen.IconButton("Back", "ui/icon_back", Tone.Blue, -450, 864).AsBack(),
            btnVideo = FreeCoins(screen),
            btnHack = hack,
        });
    }

    private static TabTopShopCharacter TabButton(Node row, TypeEquipment type, string caption, string icon)
    {
        // The position is left at 0, 0 because the row's Grid sets it.
        var button = row.BareButton(caption, 0, 0, 244, 150);
        var plate = button.Face().Picture("ui/button_blue", 0, -20, 244, 190);
        // Icon takes one size for both sides, so the size is given afterwards as a box that is
        // wider than it is high.
        button.Face().Icon(icon, 0, 44, 0).Size = new Vector2(112, 96);
        button.Face().Text(caption, 0, -27, 36, maxWidth: 200);
        // The plate starts blue, the second of the two state sprites; gold is the first.
        return button.Node.Add(new TabTopShopCharacter
        {
            typeSkin = type,
            btnTab = button,
            imgButton = plate,
            listSprStateTabs = [Art.Get("ui/button_gold"), Art.Get("ui/button_blue")],
        });
    }

    private static Button FreeCoins(Node screen)
    {
        var button = screen.BlankButton("Free coins", Tone.Gold, -396, 300, 200, 220);
        button.Face().Icon("ui/coin_pack", 0, 34, 130).Node.Pulse(0.06f, 0.7f);
        // The amount is read from ShopCharacter.VideoCoins, so the caption follows that constant.
        button.Face().Text($"+{ShopCharacter.VideoCoins}", 0, -52, 46, maxWidth: 160);
        return button.WithVideoBadge();
    }
}
