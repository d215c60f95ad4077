/*
 * Plays the shop as a player would: the tests start a game, press buttons by name, and check the
 * coins, the saved choices and the looks on screen. Private helpers fill the purse, open the shop
 * from the main menu, and read back its preview, its open tab and the buttons on an item. Saved
 * data is reached through the static PlayerDataManager, so whatever a test plants there has to be
 * written before the shop opens and reads it. The end-game shop is a separate popup, opened
 * directly through the UI.
 */
namespace Pitch.Tests;

public sealed class ShopTests
{
    private static int EquippedHair => PlayerDataManager.GetIdEquipSkin(TypeEquipment.Hair);

    /// <summary>
    /// The hair and its tint are checked on three figures in turn: the level's player, the player
    /// after a relaunch, who can only know them from the save, and the one in a versus match. Item
    /// 3 costs 500, so 600 coins leave 100.
    /// </summary>
    [Fact]
    public void A_hair_bought_and_tinted_in_a_level_is_worn_there_and_after_a_relaunch_and_in_a_match()
    {
        using var game = Play.FromLevel(2, () => PlayerDataManager.SetGold(600)).Press("No thanks").Press("Shop");
        game.PressOnItem(3, "Buy").Press("Colour 8").Press("Back");

        Assert.Equal(100, game.Coins);
        Assert.Equal(("hair_03", Worn.Tint(8)), Play.Level.Player.Baller.SkinChanger.Hair());
        game.Relaunch();
        Assert.Equal(("hair_03", Worn.Tint(8)), Play.Level.Player.Baller.SkinChanger.Hair());
        game.Press("No thanks").Press("VS").Press("Play").KickOff();
        Assert.Equal(("hair_03", Worn.Tint(8)), Scenes.FindActive<Pvp_Player>().Single().Sizer.CurrentSkinChanger.Hair());
    }

    [Fact]
    public void Looking_is_free_and_one_coin_too_few_buys_nothing()
    {
        using var game = Shop(coins: 299).PressOnItem(1, "View");
        Assert.Equal("hair_01", Preview(game).Part("hair"));

        // The second refusal comes 1.5 s after the first, and its message must still show 1.9 s
        // later, 3.4 s after the first press. By 2.1 s it must be gone, so a repeated refusal
        // starts the message's two seconds again.
        game.PressOnItem(1, "Buy").Wait(1.5f).PressOnItem(1, "Buy").Wait(1.9f);
        Assert.True(game.ShowsText("NOT ENOUGH COIN!"));
        Assert.Equal((299, 0), (game.Coins, EquippedHair));
        Assert.False(game.Wait(0.2f).ShowsText("NOT ENOUGH COIN!"));
    }

    /// <summary>
    /// Once an item is bought and worn, its buttons become View and Take off, so a second click on
    /// the same spot could buy again or undress the player. One purchase at 900 leaves 4100, and
    /// hair 7 must still be on. Pages count from 0, so page 1 is the second.
    /// </summary>
    [Fact]
    public void A_double_click_buys_once_and_keeps_the_item_on_and_the_page_open()
    {
        using var game = Shop(coins: 5000).PressOnItem(7, "Buy");
        game.Click(Pointer.Position);

        Assert.Equal((4100, 7), (game.Coins, EquippedHair));
        Assert.Equal(1, OpenTab().scrollViewController.CurrentPage);
    }

    [Theory]
    [InlineData(0.15f, false)]
    [InlineData(0.4f, true)]
    public void A_double_click_on_back_does_not_reach_the_restart_button_beneath(float gap, bool restarts)
    {
        using var game = Play.InLevel(2).Miss().Press("Shop").Press("Back");
        // The pointer has not moved since Back was pressed, so this click lands on whatever the
        // closing shop uncovers. After 0.15 s it must be swallowed; after 0.4 s it counts as a
        // press of its own and restarts the level.
        game.Wait(gap).Click(Pointer.Position).Wait(2);
        Assert.Equal(restarts, game.Shows<UiChooseTeam>());
    }

    [Fact]
    public void Videos_count_up_to_an_unlock_and_a_skipped_one_does_not()
    {
        using var game = Shop().Press("Balls");
        // Ball 3 needs two videos. The first is skipped and the second watched, and the counter
        // then reads 1/2; had the skipped one counted, the ball would already be unlocked here.
        game.PressOnItem(3, "Watch").Until(() => game.Ad != null).SkipAds();
        game.PressOnItem(3, "Watch").WatchAd("video_shop_Ball").Until(() => game.ShowsText("1/2"));
        Assert.False(PlayerDataManager.IsOwned(TypeEquipment.Ball, 3));

        // The last video both unlocks the ball and puts it on. The purse began at 0, so the 1000
        // coins come from the free coins video alone.
        game.PressOnItem(3, "Watch").WatchAd().Press("Free coins").WatchAd("shop_video").Wait(0.1f);
        Assert.Equal(3, PlayerDataManager.GetIdEquipSkin(TypeEquipment.Ball));
        Assert.Equal(["View", "Take off"], Offers(game, 3));
        Assert.Equal(1000, game.Coins);
    }

    [Fact]
    public void Taking_off_a_hair_that_has_no_tint_shows_the_first_in_its_colour()
    {
        // SetUnlockSkin also puts the hair on, which is why the item offers Take off as soon as
        // the shop opens. Hair 5 has no palette.
        using var game = Shop(prepare: () => PlayerDataManager.SetUnlockSkin(TypeEquipment.Hair, 5)).Wait(0.5f);
        Assert.False(game.CanPress("Colour 0"));

        game.PressOnItem(5, "Take off").Wait(0.5f);
        Assert.Equal(0, EquippedHair);
        Assert.Equal(("hair_00", Worn.Tint(0)), Preview(game).Hair());
        Assert.True(game.CanPress("Colour 0"));
        game.PressOnItem(5, "USE");
        Assert.Equal(5, EquippedHair);
    }

    [Fact]
    public void A_colour_is_chosen_again_on_reopening_and_the_ball_tab_has_no_palette()
    {
        using var game = Shop().Press("Colour 8").Press("Back").Press("Shop");
        var swatches = game.Ui.ShopCharater.VisualController.ColorPicker.arrItems;
        Assert.Equal([8], swatches.Where(swatch => swatch.imgSelected.IsActive).Select(swatch => swatch.index));
        Assert.Equal(("hair_00", Worn.Tint(8)), Preview(game).Hair());

        // The palette goes away with the hair tab, but the saved hair colour must survive the
        // visit.
        game.Press("Balls");
        Assert.False(game.CanPress("Colour 0"));
        Assert.Equal(8, PlayerDataManager.GetIdEquipColor(TypeEquipment.Hair));
    }

    [Fact]
    public void An_item_won_elsewhere_loses_its_link()
    {
        using var game = Shop();
        Assert.Equal(["View", "PRIZE"], Offers(game, 14));

        // The unlock is written while the shop is closed, so the changed buttons prove that
        // opening it reads ownership afresh.
        game.Press("Back").Do(_ => PlayerDataManager.SetUnlockSkin(TypeEquipment.Hair, 14)).Press("Shop");
        Assert.Equal(["View", "Take off"], Offers(game, 14));
    }

    [Fact]
    public void A_drag_or_the_wheel_turns_the_page_without_pressing_and_reopening_starts_over()
    {
        using var game = Shop(coins: 5000).Press("Balls").Wait(0.1f);
        // The drag and both turns of the wheel happen over a Buy button, so an unchanged 5000
        // shows that none of them was taken for a press.
        Vector2 buy = game.ButtonsOnItem(2).Single(button => button.Node.Name == "Buy").Node.Position;
        game.Drag(buy, buy - new Vector2(300, 0)).Wait(0.6f);

        Assert.Equal((1, 5000), (OpenTab().scrollViewController.CurrentPage, game.Coins));
        // There is one dot for each page, and the first sprite in a dot's list marks the current
        // page, so after the drag only the second dot wears it.
        Assert.Equal([false, true], Scenes.FindActive<ElementTabBottom>().Select(dot => dot.imgIcon.Sprite == dot.listSprTab[0]));
        game.Scroll(buy, 1).Wait(0.6f);
        Assert.Equal((0, 5000), (OpenTab().scrollViewController.CurrentPage, game.Coins));
        game.Scroll(buy, -1).Wait(0.6f);
        Assert.Equal(1, OpenTab().scrollViewController.CurrentPage);
        // Hair 17 is only looked at, so reopening must drop it from the preview as well as return
        // to the first page of the hair tab.
        game.Press("Hair").PressOnItem(17, "View").Press("Back").Press("Shop");
        Assert.Equal((TypeEquipment.Hair, 0), (OpenTab().TypeEquipment, OpenTab().scrollViewController.CurrentPage));
        Assert.Equal("hair_00", Preview(game).Part("hair"));
    }

    [Theory]
    [InlineData(true, 5, "DAILY")]
    [InlineData(true, 14, "PRIZE")]
    [InlineData(false, 5, "DAILY")]
    [InlineData(false, 14, "PRIZE")]
    public void Closing_a_linked_screen_returns_to_where_the_shop_was_opened(bool isFromMenu, int item, string link)
    {
        using var game = isFromMenu ? Play.FromMenu() : Play.FromLevel(2).Press("No thanks");
        // Hair 1 costs exactly 300, so the whole purse goes on it. Wearing it gives the check
        // after closing something to find on the figure, whether that stands in the menu or in the
        // level.
        game.Do(_ => PlayerDataManager.SetGold(300)).Press("Shop").PressOnItem(1, "Buy").PressOnItem(item, link);
        Assert.False(game.Shows<ShopCharacter>());
        Assert.True(link == "DAILY" ? game.Shows<UiDailyReward>() : game.Shows<UiForceAdSaving>());

        game.Press("Close").Wait(0.1f);
        Assert.Equal(isFromMenu, game.Shows<UiMainMenu>());
        Assert.True(game.CanPress("Shop"));
        Assert.Contains(Scenes.FindActive<Baller_SkinChanger>(), looks => looks.Part("hair") == "hair_01");
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Every_tab_opens_on_nonsense_in_the_saved_file(int nonsense)
    {
        using var game = Shop(prepare: () =>
        {
            foreach (var type in Catalogue.Shop.dataShop.Keys)
            {
                PlayerDataManager.SetIdEquipSkin(type, nonsense);
                PlayerDataManager.SetIdEquipColor(type, nonsense);
            }
        });

        // Hair comes last so that the preview read afterwards belongs to it. Being able to press
        // USE on item 0 in each tab shows that the nonsense left no item counted as worn there.
        foreach (string tab in new[] { "Glasses", "Balls", "Flags", "Hair" })
            game.Press(tab).PressOnItem(0, "USE");
        Assert.Equal(("hair_00", Worn.Tint(0)), Preview(game).Hair());
    }

    [Fact]
    public void The_end_game_shop_sells_an_item_once_though_the_character_shop_was_never_opened()
    {
        using var game = Play.FromMenu(() => PlayerDataManager.SetGold(1000)).Do(play => play.Ui.uiPopupShopEndGame.Show(true));
        // Item 1 costs 400 in this shop, so one sale leaves 600, while a second click that bought
        // again would leave 200.
        game.PressOnItem(1, "Buy").Click(Pointer.Position);

        Assert.Equal(600, game.Coins);
        Assert.Equal(["View", "Buy", "Watch"], Offers(game, 4));
        Assert.False(game.Press("Close").Shows<UiPopupShopEndGame>());
    }

    // It says that a drag or the wheel shows more, and its close button keeps clear of the side of the screen.
    [Fact]
    public void The_end_game_shop_turns_its_page_by_drag_or_wheel_and_keeps_its_close_button_off_the_edge()
    {
        using var game = Play.FromMenu(() => PlayerDataManager.SetGold(5000)).Do(play => play.Ui.uiPopupShopEndGame.Show(true)).Wait(0.6f);
        // The tab is picked by the popup it lies in, so that a tab active elsewhere can't be taken
        // for it.
        var pages = Scenes.FindActive<ShopTab>().Single(tab => tab.Node.IsInside(game.Ui.uiPopupShopEndGame.Node)).scrollViewController;
        Vector2 buy = game.ButtonsOnItem(2).Single(button => button.Node.Name == "Buy").Node.Position;

        game.Drag(buy, buy - new Vector2(300, 0)).Wait(0.6f);
        Assert.Equal((1, 5000), (pages.CurrentPage, game.Coins));
        game.Scroll(buy, 1).Wait(0.6f);
        Assert.Equal(0, pages.CurrentPage);

        var close = game.Ui.uiPopupShopEndGame.btnBack;
        // Positions are measured from the middle of the screen, and the button's own scale narrows
        // or widens it. A button 100 wide at x 500 and scale 0.8 ends at 540.
        float right = close.Node.Position.X + close.Size.X / 2 * close.Node.WorldMatrix.M11;
        Assert.True(Display.Width / 2 - right >= Buttons.CloseSideMargin - 0.5f, $"the close button ends {Display.Width / 2 - right:0} from the side");
    }

    [Fact]
    public void The_first_hair_takes_about_three_wins_the_dearest_item_thirty_and_every_route_is_used()
    {
        using var game = Play.InLevel(2).Win().Wait(2).Press("Collect").Wait(2);
        // The balance stands for the pay of one win, so the run must begin with no coins.
        int win = game.Coins;
        var entries = Catalogue.Shop.dataShop.Values.SelectMany(list => list).ToList();
        // An entry can combine several routes as flags. Hairs that are not sold for coins are left
        // out, since their price field would otherwise enter the minimum.
        var hairPrices = Catalogue.Shop.dataShop[TypeEquipment.Hair].Where(hair => hair.typeUnlock.HasFlag(TypeUnlockSkin.COIN));

        // If a win paid 100, the cheapest hair could cost from 250 to 350 and the dearest item
        // from 2500 to 3500.
        Assert.InRange((float)hairPrices.Min(hair => hair.numberCoinUnlock) / win, 2.5f, 3.5f);
        Assert.InRange((float)entries.Max(entry => entry.numberCoinUnlock) / win, 25, 35);
        Assert.All([TypeUnlockSkin.COIN, TypeUnlockSkin.VIDEO, TypeUnlockSkin.SPIN, TypeUnlockSkin.FAS],
            route => Assert.Contains(entries, entry => entry.typeUnlock.HasFlag(route)));
    }

    /// <summary>
    /// The coins are set as the game launches, but prepare runs once the menu is up, just before
    /// the shop is opened.
    /// </summary>
    private static Play Shop(int coins = 0, Action? prepare = null) =>
        Play.FromMenu(() => PlayerDataManager.SetGold(coins)).Do(_ => prepare?.Invoke()).Press("Shop");

    private static Baller_SkinChanger Preview(Play game) => game.Ui.ShopCharater.VisualController.SkinChanger;

    /// <summary>
    /// Single throws unless exactly one tab is active, so each use also checks that the tabs
    /// replace one another.
    /// </summary>
    private static ShopTab OpenTab() => Scenes.FindActive<ShopTab>().Single();

    /// <summary>
    /// Gives the node names of the buttons in their order on the item, not the captions drawn on
    /// them.
    /// </summary>
    private static IEnumerable<string> Offers(Play game, int item) => game.ButtonsOnItem(item).Select(button => button.Node.Name);
}
