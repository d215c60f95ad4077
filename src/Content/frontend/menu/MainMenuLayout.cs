/*
 * Lays out the menu and hands its controls to a UiMainMenu. Tile makes the four square buttons at
 * the sides, and PlayButton the large one below. The labels for the name and the wins start empty,
 * for the menu to fill.
 */
namespace Pitch.Content;

/// <summary>The main menu, laid around the footballer of the lobby scene.</summary>
internal static class MainMenuLayout
{
    private const float SideX = 420;
    private const float UpperY = 110;
    private const float LowerY = -160;
    private const float TileSize = 176;

    public static UiMainMenu Build()
    {
        var screen = Widgets.Screen("MainMenu");
        // The size repeats the picture's own, so change both together.
        screen.Picture("scenery/splash/title", 0, 480, 580, 549).Node.Bob(8, 1.6f).Add(new StaysInView { Size = new(580, 549) });

        var profile = screen.BlankButton("Profile", Tone.Blue, -300, TopBarLayout.Y, 420, 120);
        var name = profile.Face().Text("", -42, 7, 48, maxWidth: 270);
        // Shares its place with the name, so the check on the edit icon shows it only while the
        // name is empty.
        var hint = profile.Face().Text("YOUR NAME", -42, 7, 42, Palette.Gold).Node;
        profile.Face().Icon("ui/icon_edit", 150, 7, 68).Node.Animate(_ => hint.IsOn = name.Text.Length == 0);
        var settings = screen.IconButton("Settings", "ui/icon_settings", Tone.Blue, 450, TopBarLayout.Y, 120);

        // This tile keeps what the others discard: its caption becomes the cooldown label, and its
        // picture the closed chest.
        var gift = Tile(screen, "Gift", Tone.Gold, SideX, UpperY, "menu/chest_closed", out var cooldown, out var closedChest);
        // Lies over the closed chest, a little larger and higher; the menu holds both as chestOn
        // and chestOff.
        var openChest = gift.Face().Icon("menu/chest_open", 0, 24, 176);
        openChest.Node.Sway(5, 0.4f);
        screen.Backing(0, -790, 540, 68).Icon("ui/icon_trophy", -250, 4, 88);

        var menu = screen.Add(new UiMainMenu
        {
            btnSaveNickname = profile,
            txtName = name,
            btnSetting = settings,
            btnSkin = Tile(screen, "Shop", Tone.Blue, -SideX, UpperY, "ui/icon_shop", out _, out _),
            btnHouse = Tile(screen, "House", Tone.Blue, -SideX, LowerY, "ui/icon_house", out _, out _),
            btnLuckyWheel = Tile(screen, "Wheel", Tone.Gold, SideX, LowerY, "ui/icon_wheel", out _, out _),
            btnGift = gift,
            giftIndicator = gift.AddDot(),
            txtCooldown = cooldown,
            chestOn = openChest,
            chestOff = closedChest,
            btnPlay = PlayButton(screen),
            numberOfWinsTxt = screen.Text("", 24, -790, 38, maxWidth: 440),
        });
        // Further left than on other screens, to clear the settings button, whose left edge is at
        // 450 - 60 = 390. The keys' card, 340 wide with a margin of 24, then shifts by 390 - 24 -
        // 170 - 210 = -14.
        TopBarLayout.AddTo(screen, 210, settings);
        return menu;
    }

    public static Button PlayButton(Node screen)
    {
        var play = screen.BlankButton("Play", Tone.Green, 0, -630, 580, 190);
        play.Face().Icon("ui/icon_play", -160, 7, 116);
        play.Face().Text("PLAY", 56, 7, 108);
        play.Node.Pulse(0.035f, 0.7f);
        return play;
    }

    /// <summary>
    /// The name serves as both the node's name and, in capitals, the caption: "Shop" reads SHOP. At
    /// -92 the caption is centred just below the tile's lower edge at -88, so it straddles it.
    /// </summary>
    private static Button Tile(
        Node screen, string name, Tone tone, float x, float y, string icon, out Label caption, out Image picture)
    {
        var tile = screen.BlankButton(name, tone, x, y, TileSize, TileSize);
        picture = tile.Face().Icon(icon, 0, 14, 140);
        caption = tile.Face().Text(name.ToUpperInvariant(), 0, -92, 42, maxWidth: TileSize + 10);
        return tile;
    }
}
