/*
 * Drives the house, where pieces of furniture gain up to three stars for coins or videos, and
 * checks both its purchases and its picture. Purchase tests press pieces and offers, then compare
 * stars and coins, often after leaving the house or relaunching. Layout tests read node areas,
 * drawn quads and sprite pixels at several zooms, with helpers turning parts into screen
 * rectangles. Star counts live in Prefs under one key a piece, so tests plant them before the
 * house opens or reopens. A first visit opens the table's offer by itself unless the first tap is
 * already marked as done.
 */
namespace Pitch.Tests;

public class HouseTests
{
    // No stars, and one to three.
    private const int Stages = 4;

    [Fact]
    public void The_whole_house_can_be_bought_through_the_pointer_and_is_kept()
    {
        using var game = ZoomedOut(coins: 20_000);
        Scenes.FindActive<UiVideoCoin>()[0].Node.IsOn = false;
        foreach (var piece in Enum.GetValues<TypeObjectHouse>())
        {
            // A purchase closes the offer, so the piece is pressed again for each star. The fourth
            // opening must have nothing left to buy.
            for (int star = 0; star < 3; star++)
                game.Press($"{piece}").Press("Buy").Wait(0.5f);
            Assert.False(game.Press($"{piece}").Wait(0.5f).CanPress("Buy"));
        }

        var house = game.Relaunch().Press("House").Ui.House;
        // The price is summed from the game's own data, so a change of prices needs no change here
        // as long as the total stays within the 20,000 coins.
        int price = house.DataHouse.listDataHouse.Sum(piece => piece.dataUnlocks.Sum(step => step.numberCoinUnlock));
        Assert.Equal(20_000 - price, game.Coins);
        // A piece has one look for each star count, from index 0, and at three stars only the look
        // at index 3 may be on.
        Assert.All(house.itemHouses, item => Assert.Same(item._listObject[3], item._listObject.Single(look => look.IsOn)));
    }

    // Each stage of the furniture has a page of its own, so a house of one stage loads one, and a house of every stage
    // side by side still draws in few calls.
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 14)]
    public void A_house_draws_only_the_pages_of_the_stages_it_shows(int mixing, int mostDrawCalls)
    {
        int next = 0;
        using var game = Play.FromMenu(() =>
        {
            foreach (var piece in Enum.GetValues<TypeObjectHouse>())
                Prefs.SetInt(Helper.DATAOBJECTHOUSE + piece, next++ * mixing % Stages);
        }).Press("House").Wait(1);
        var picture = new DrawList();
        picture.Capture();

        var furniturePages = picture.Batches.ToArray().Select(batch => batch.Page).Distinct()
            .Where(page => page.ToString()!.Contains("house_", StringComparison.Ordinal)).ToList();
        // Each stage takes two pages, so one stage loads 2 and the full mix loads 2 * 4 = 8.
        Assert.Equal(mixing == 0 ? 2 : 2 * Stages, furniturePages.Count);
        Assert.InRange(picture.Batches.Length, 1, mostDrawCalls);
    }

    [Fact]
    public void The_room_leaves_out_the_menu_that_it_hides_but_not_itself_under_an_offer()
    {
        using var game = Play.FromMenu().Press("House").Wait(1);
        Sprite room = Art.Get("scenery/house/room"), title = Art.Get("scenery/splash/title");
        var frame = new DrawnFrame();
        // Index 0 means that the room is the first thing drawn, and no quads for the title mean
        // that the covered menu is skipped rather than painted over.
        Assert.Equal((0, 0), (frame.QuadsOf(room).Single().Index, frame.QuadsOf(title).Count));

        game.Press("Table").Wait(0.5f);
        Assert.Equal(0, new DrawnFrame().QuadsOf(room).Single().Index);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    [InlineData(0.5f)]
    public void The_first_visit_offers_the_table_and_a_double_click_buys_one_star(float gap)
    {
        using var game = Play.FromMenu(() => PlayerDataManager.SetGold(1000)).Press("House").Press("Buy");
        // The second click falls where Buy was pressed, at once, shortly after or half a second
        // later. Only one star at 100 coins may be bought, leaving 900.
        game.Wait(gap).Click(Pointer.Position).Wait(1);
        Assert.Equal((1, 900), (Stars(TypeObjectHouse.Table), game.Coins));
        // The table's offer opens by itself only on the first visit, so coming back shows no Buy.
        Assert.False(game.Press("Back").Press("House").Wait(1).CanPress("Buy"));
    }

    [Fact]
    public void An_offer_is_paid_in_the_way_that_its_button_shows()
    {
        using var game = ZoomedOut(coins: 0).Press("Tv").Wait(0.5f);
        // Coins arrive while the offer already shows Free. The offer must keep to its video and
        // leave the 1000 coins alone; the girl's offer, opened afterwards, sells for 350.
        Play.Game.Profile.AddGold(1000, "test");
        game.Press("Free").WatchAd("video_x3_gold_end_game");
        Assert.Equal((1, 1000), (Stars(TypeObjectHouse.Tv), game.Coins));

        game.Press("Girl").Press("Buy");
        Assert.Equal((1, 650), (Stars(TypeObjectHouse.Girl), game.Coins));
    }

    [Fact]
    public void Too_few_coins_or_no_video_change_nothing()
    {
        // Buy can be pressed straight away because the first visit has opened the table's offer.
        // Its first star costs 100, one coin more than there is.
        using var game = ZoomedOut(coins: 99).WithoutAds().Press("Buy");
        // The message has to last at least 1.8 seconds and be gone by 2.1.
        Assert.True(game.Wait(1.8f).ShowsText("NOT ENOUGH COIN!"));
        Assert.False(game.Wait(0.3f).ShowsText("NOT ENOUGH COIN!"));
        Assert.True(game.Press("Tv").Press("Free").ShowsText("No Video!"));
        Assert.Equal((0, 0, 99), (Stars(TypeObjectHouse.Table), Stars(TypeObjectHouse.Tv), game.Coins));
    }

    [Fact]
    public void Quick_taps_leave_one_offer_and_the_background_closes_it()
    {
        // No wait separates the presses, so each one lands while the offer before it may still be
        // moving. After a second only the sofa's may be on.
        using var game = ZoomedOut(coins: 0).Press("Sofa").Press("Bed").Press("Sofa").Press("Sofa").Wait(1);
        var items = game.Ui.House.itemHouses;
        Assert.All(items, item => Assert.Equal(item.TypeObjectHouse == TypeObjectHouse.Sofa, item.upgradePanel.IsOn));

        game.Click(new(-300, 560)).Wait(1);
        // Closing brings the star strips back and also clears the material from each look, so no
        // piece stays highlighted.
        Assert.All(items, item => Assert.True(item.starPanel.IsOn && item._listImageObject.All(look => look.Material == null)));
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(int.MaxValue, 3)]
    public void A_saved_star_count_out_of_range_is_clamped(int saved, int afterOneTry)
    {
        using var game = ZoomedOut(coins: 100);
        // The value is written while the house is open, so the test goes back and enters again to
        // have it read.
        Prefs.SetInt(Helper.DATAOBJECTHOUSE + TypeObjectHouse.Table, saved);
        // A count of -5 is read as 0, and the 100 coins buy one star. The largest int is read as
        // 3, where no Buy is offered, so the press is skipped.
        if (game.Press("Back").Press("House").Press("Table").Wait(1).CanPress("Buy"))
            game.Press("Buy");
        Assert.Equal(afterOneTry, game.Press("Back").Press("House").Ui.House.itemHouses[(int)TypeObjectHouse.Table].CurrentStar);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void As_the_house_opens_everything_that_can_be_tapped_is_whole_and_clear_of_the_bar_and_the_banner(int stars)
    {
        // Below the bar at the top and above the banner strip, inside the screen's sides.
        var clear = new Rect(new(-Display.Width / 2, LocalBanner.StripHeight - Display.Height / 2), new(Display.Width / 2, 750));
        using var game = Play.FromMenu(() =>
        {
            foreach (var piece in Enum.GetValues<TypeObjectHouse>())
                Prefs.SetInt(Helper.DATAOBJECTHOUSE + piece, stars);
        }).Press("House").Wait(1);

        var balloon = Scenes.FindActive<UiVideoCoin>()[0];
        var tappable = game.Ui.House.itemHouses
            .SelectMany(item => item._listButtonImage.Append(item._buttonUpgradeCoin).Append(item._buttonUpgradeVideo))
            .Append(balloon._buttonBalloon).Append(balloon._buttonVideo)
            .Where(button => button.Node.IsActive).ToList();
        // Assert.All passes on an empty list, so the count makes sure that there is something to
        // check.
        Assert.True(tappable.Count > 20);
        Assert.All(tappable, button => AssertWithin(clear, button));

        // The balloon drifts, and wherever it goes it stays whole and clear.
        for (int look = 0; look < 120; look++)
        {
            game.Wait(0.25f);
            AssertWithin(clear, balloon._buttonBalloon);
            AssertWithin(clear, balloon._buttonVideo);
        }

        var hint = game.Ui.House.Node.FindAllBelow<Label>().Single(label => label.Text.StartsWith("Tap", StringComparison.Ordinal));
        float shown = hint.Width;
        // Without its limit the label reports its natural width, so shown / hint.Width is the
        // factor it was shrunk by. A font of 40 squeezed to 0.8 of its width is drawn at 32, the
        // least allowed.
        hint.MaxWidth = float.PositiveInfinity;
        Assert.True(hint.FontSize * shown / hint.Width >= 32, "the hint is never shrunk below the smallest text");
    }

    [Fact]
    public void The_room_zooms_and_pans_within_its_edges_without_pressing_a_piece()
    {
        // Marking the first tap as done keeps the table's offer shut, which the check for open
        // offers below relies on.
        using var game = Play.FromMenu(PlayerDataManager.SetFirstTapToHouse).Press("House");
        var room = game.Ui.UiBackGruond.Node;
        Input.MoveFinger(1, new(-100, 0));
        Input.MoveFinger(2, new(90, 0));
        // The fingers are 200 units apart when the first frame runs and 300 at the second, and the
        // zoom answers that widening.
        Input.MoveFinger(2, new(100, 0));
        game.Frames();
        Input.MoveFinger(2, new(200, 0));
        game.Frames();
        Assert.Equal(2.1f, room.LocalScale.X, 0.001f);

        Input.LiftFinger(1);
        Input.LiftFinger(2);
        Vector2 table = game.Ui.House.itemHouses[(int)TypeObjectHouse.Table].Node.Position + new Vector2(0, 60);
        // The drag starts on the table, so it also shows that panning does not count as a tap. Its
        // 5000 units go far past the room's edge, and the top left corner must stop at the
        // screen's corner.
        game.Drag(table, table + new Vector2(5000, -5000)).Wait(1);
        Assert.True(Vector2.Distance(new(-540, 960), room.Children[0].ToWorld(new(-540, 960))) < 0.1f);
        Assert.DoesNotContain(game.Ui.House.itemHouses, item => item.upgradePanel.IsOn);

        // Both scrolls overshoot on purpose: the zoom stops at 10 and at 1, and at 1 the pan is
        // reset as well.
        game.Scroll(default, 500);
        Assert.Equal(10, room.LocalScale.X);
        game.Scroll(default, -500);
        Assert.Equal((Vector2.One, Vector2.Zero), (room.LocalScale, room.LocalPosition));
        Assert.False(game.CanPress("Play"), "the menu under the house can be reached round the shrunken room");
    }

    // Stars 0 to 2 show every piece's offer, the video ones too, and the outermost piece's among them.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void At_every_zoom_the_rooms_stars_offers_and_balloon_stay_readable_and_zoomed_out_inside_its_frame(int stars)
    {
        using var game = Play.FromMenu(() =>
        {
            PlayerDataManager.SetFirstTapToHouse();
            foreach (var piece in Enum.GetValues<TypeObjectHouse>())
                Prefs.SetInt(Helper.DATAOBJECTHOUSE + piece, stars);
        }).Press("House").Wait(1);
        var house = game.Ui.House;
        var zoom = game.Ui.UiBackGruond.Node;
        var room = zoom.FindAllBelow<Image>().Single(image => image.Sprite?.Name == "scenery/house/room");
        var balloon = Scenes.FindActive<UiVideoCoin>()[0];
        // AssertInside looks only at active images, so with a hidden balloon the checks below
        // would pass without testing anything.
        Assert.True(balloon._objectVideoAddCoin.IsActive);

        foreach (float scale in new[] { 1, 1.3f, 1.6f, 4, 10 })
        {
            // One unit of scroll changes the zoom by 0.1, so the distance to the wanted zoom is
            // divided by that.
            game.Scroll(default, (scale - zoom.LocalScale.X) / 0.1f).Wait(0.5f);
            Assert.Equal(scale, zoom.LocalScale.X, 0.001f);
            // Sizes are taken on the screen after zooming: at least 43 units across for a star and
            // 32 for text, with 0.01 allowed for rounding.
            Assert.All(house.itemHouses.SelectMany(item => item._listStar), star => Assert.True(OnScreen(star).X >= 43 - 0.01f));
            Assert.All(Scenes.FindActive<Label>(), label => Assert.True(
                label.ShownSize() * WorldScale(label.Node) >= 32 - 0.01f, $"\"{label.Text}\" at zoom {scale}"));
        }

        // Zoomed out as far as it goes, the room is smaller than the screen.
        game.Scroll(default, -100).Wait(0.5f);
        var frame = AreaOf(room);
        // Here the room's frame is tighter than the screen, so the parts are held against the room
        // and not against the display.
        Assert.True(frame.Size.X < Display.Width * 0.7f);
        foreach (var item in house.itemHouses)
        {
            AssertInside(frame, item.starPanel);
            game.Press($"{item.TypeObjectHouse}").Wait(0.5f);
            Assert.True(item.upgradePanel.IsActive);
            AssertInside(frame, item.upgradePanel);
        }
        for (int look = 0; look < 80; look++)
        {
            game.Wait(0.25f);
            AssertInside(frame, balloon._objectVideoAddCoin);
        }

        static Vector2 OnScreen(Image image) => AreaOf(image).Size;
        // The length of the matrix's second row is the scale along the node's own upright axis,
        // and it holds when the node is turned: a quarter turn at scale 2 has M21 of size 2 and
        // M22 of 0, which still gives 2.
        static float WorldScale(Node node) => new Vector2(node.WorldMatrix.M21, node.WorldMatrix.M22).Length();
    }

    // Every piece's strip and both of its offers, and the balloon wherever it drifts, are held against every look of
    // every other piece, so that no mix of stages can bring one onto another, neither as the house opens nor zoomed
    // out, where they are largest beside the room.
    [Fact]
    public void No_star_strip_offer_or_balloon_covers_another_piece_or_strip_at_any_stage_mix()
    {
        using var game = Play.FromMenu(PlayerDataManager.SetFirstTapToHouse).Press("House").Wait(1);
        var zoom = game.Ui.UiBackGruond.Node;
        var balloon = Scenes.FindActive<UiVideoCoin>()[0];
        // Faults are gathered as text instead of failing at the first, so the whole set can be
        // compared with the known overlaps at the end.
        var faults = new List<string>();
        foreach (float scale in new[] { 1.6f, 1 })
        {
            game.Scroll(default, (scale - zoom.LocalScale.X) / 0.1f).Wait(0.5f);
            var items = game.Ui.House.itemHouses;
            // Strips and offers are measured from their nodes whether on or off, so no offer has
            // to be opened.
            var strips = items.ToDictionary(item => item.TypeObjectHouse, item => Extent(item.starPanel));
            var offers = items.SelectMany(item => new[] { item._buttonUpgradeCoin, item._buttonUpgradeVideo }
                .Select(button => (item.TypeObjectHouse, Area: Extent(button.Node)))).ToList();
            var drifted = Drifted(balloon);

            foreach (var item in items)
            {
                // A piece is left out of its own comparison, since its strip and offer may lie
                // over its own furniture.
                var others = items.Where(other => other != item).ToList();
                foreach (var (name, area) in offers.Where(offer => offer.TypeObjectHouse == item.TypeObjectHouse)
                    .Select(offer => ("offer", offer.Area)).Prepend(("stars", strips[item.TypeObjectHouse])))
                {
                    faults.AddRange(others.SelectMany(other => other._listImageObject.Where(look => Covers(area, look)))
                        .Select(look => $"{item.TypeObjectHouse}'s {name} on {look.Sprite} at zoom {scale}"));
                    faults.AddRange(others.Where(other => strips[other.TypeObjectHouse].Overlaps(area))
                        .Select(other => $"{item.TypeObjectHouse}'s {name} on {other.TypeObjectHouse}'s stars at zoom {scale}"));
                }
                if (item._listImageObject.Any(look => Covers(drifted, look)) || drifted.Overlaps(strips[item.TypeObjectHouse]))
                    faults.Add($"the balloon on {item.TypeObjectHouse} at zoom {scale}");
            }
            faults.AddRange(offers.Where(offer => offer.Area.Overlaps(drifted))
                .Select(offer => $"the balloon on {offer.TypeObjectHouse}'s offer at zoom {scale}"));
        }
        // By the shelf no place holds its offer beside the TV's two widest looks: there it reaches over the TV's side.
        // That overlap is known and kept to exactly these; should it grow, shrink or move, this says so.
        string[] known =
        [
            "Shelf's offer on scenery/house_upper/tv_2 at zoom 1.6", "Shelf's offer on scenery/house_upper/tv_3 at zoom 1.6",
            "Shelf's offer on scenery/house_upper/tv_2 at zoom 1", "Shelf's offer on scenery/house_upper/tv_3 at zoom 1",
        ];
        // The coin and video buttons are both named "offer", so one overlap can be reported twice,
        // hence Distinct. The order counts too: it follows the zooms in the loop, then the pieces
        // and their looks.
        Assert.Equal(known, faults.Distinct());

        // All that the balloon can show, at the four corners of its drift.
        static Rect Drifted(UiVideoCoin balloon)
        {
            var drift = balloon.Node;
            var home = drift.LocalPosition;
            var reach = UiVideoCoin.Reach;
            Vector2[] corners = [reach.Min, reach.Max, new(reach.Min.X, reach.Max.Y), new(reach.Max.X, reach.Min.Y)];
            // ToList makes the moves happen here. Left lazy, they would run inside Aggregate,
            // after the balloon was put back, and leave it at the last corner.
            var areas = corners.Select(corner =>
            {
                drift.LocalPosition = home + corner;
                return Extent(balloon._objectVideoAddCoin);
            }).ToList();
            drift.LocalPosition = home;
            // The balloon's area only shifts as it drifts, so the rectangle round its four corner
            // positions holds the places between them too.
            return areas.Aggregate((all, area) => all.Union(area));
        }
    }

    // The pictures of a part, be it shown or not, but for those that its own parts hide.
    private static Rect Extent(Node part) => part.FindAllBelow<Image>()
        .Where(image => image.Sprite != null && Ancestry(image.Node, part).All(node => node.IsOn))
        .Select(AreaOf).Aggregate((all, area) => all.Union(area));

    /// <summary>
    /// Walks from a node up to, but not including, the top, so Extent ignores whether the part
    /// itself is switched on. The top must be the node itself or one above it, or the walk runs off
    /// the root.
    /// </summary>
    private static IEnumerable<Node> Ancestry(Node node, Node top)
    {
        for (var at = node; at != top; at = at.Parent!)
            yield return at;
    }

    // Whether an area hides any of a look's drawn pixels, leaving out its faint shadow and soft edges.
    private static bool Covers(Rect area, Image look)
    {
        var sprite = look.Sprite!;
        // The area is brought into the look's own units, where the sprite's pixels form an upright
        // grid even if the look is scaled or turned on the screen.
        Matrix3x2.Invert(look.Node.WorldMatrix, out var toLocal);
        var local = area.Bounds(toLocal).Intersect(look.Area);
        var perUnit = new Vector2(sprite.PixelWidth, sprite.PixelHeight) / look.Area.Size;
        var pixels = sprite.Pixels;
        // Pixel rows count down from the top while Y grows upwards, so rows are measured from
        // Area.Max.Y. At 2 pixels a unit, an area from 10 to 30 units below the top covers rows 20
        // to 59. Rounding down at the start and up at the end takes in pixels covered only in
        // part.
        for (int y = (int)((look.Area.Max.Y - local.Max.Y) * perUnit.Y); y < (int)MathF.Ceiling((look.Area.Max.Y - local.Min.Y) * perUnit.Y); y++)
        {
            for (int x = (int)((local.Min.X - look.Area.Min.X) * perUnit.X); x < (int)MathF.Ceiling((local.Max.X - look.Area.Min.X) * perUnit.X); x++)
            {
                if (pixels[y * sprite.PixelWidth + x].A >= 128)
                    return true;
            }
        }
        return false;
    }

    private static Rect AreaOf(Image image) => image.Bounds;

    /// <summary>
    /// Two opposite corners are enough, since both rectangles are upright. Hidden images and those
    /// without a sprite are passed over.
    /// </summary>
    private static void AssertInside(Rect frame, Node part) =>
        Assert.All(part.FindAllBelow<Image>().Where(image => image.Node.IsActive && image.Sprite != null), image =>
        {
            var area = AreaOf(image);
            Assert.True(frame.Contains(area.Min) && frame.Contains(area.Max), $"{image.Sprite} of {part.Name} at {area} out of {frame}");
        });

    [Fact]
    public void The_balloon_pays_more_each_time_and_leaves_after_its_last_video()
    {
        // A saved count of 8 leaves two videos, paying 600 and then 650; after them the balloon is
        // gone. The two claims go through different buttons, the balloon itself and the video
        // button.
        using var game = Play.FromMenu(() => Prefs.SetInt("VideoToGetCoinHouse", 8)).Press("House");
        game.Press("Balloon").WatchAd("VIDEO_GOLD_HOUSE").Wait(3).Press("Balloon video").WatchAd();
        Assert.Equal(600 + 650, game.Coins);
        Assert.False(game.CanPress("Balloon"));
    }

    private static void AssertWithin(Rect clear, Button button)
    {
        // Measures the button's own size centred on its node, not its picture, because that is the
        // area a tap has to hit.
        var area = new Rect(-button.Size / 2, button.Size / 2).Transformed(button.Node.WorldMatrix);
        Assert.True(clear.Contains(area.Min) && clear.Contains(area.Max), $"{button.Node.Name} at {area}");
    }

    private static int Stars(TypeObjectHouse piece) => PlayerDataManager.GetStarObjectHouse(piece);

    /// <summary>
    /// Six units of scroll take the zoom from the 1.6 at which the house opens down to 1. The first
    /// tap is not marked as done, so the table's offer is open when this returns.
    /// </summary>
    private static Play ZoomedOut(int coins) =>
        Play.FromMenu(() => PlayerDataManager.SetGold(coins)).Press("House").Scroll(default, -6);
}
