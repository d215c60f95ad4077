/*
 * Checks the brief notices, such as the one for too few coins, on the picture as drawn and not on
 * layout boxes. Notice brings a game to the place named and raises the notice there; the tests
 * then find its label by its text and take the label's parent as the panel. They cover what the
 * notice may overlap, what is hidden to make room for it, and whether different screens show it in
 * the same style.
 */
namespace Pitch.Tests;

public sealed class ToastTests
{
    /// <summary>
    /// Positions count from the centre of the screen, so this lies 110 units in from the edge at
    /// minus half the height.
    /// </summary>
    private const float BannerTop = -Display.Height / 2 + 110;

    public static TheoryData<string> Notices => ["shop", "shop colours", "house", "stake", "add ball", "menu", "settings"];

    /// <summary>
    /// Measured on the picture drawn: what the toast draws overlaps nothing else that is drawn of a button, a text, a
    /// title, a figure or a panel's edge, in play or dimmed; what gives way to it is not drawn at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Notices))]
    public void A_notice_hides_no_button_text_title_figure_or_panel_edge_and_keeps_its_text_readable(string where)
    {
        using var game = Notice(where);
        // The text is how the label is found, so these must match the game's wording exactly; the
        // add-ball notice has no exclamation mark.
        string text = where switch
        {
            "menu" or "settings" => "This build has no store page.",
            "add ball" => "NOT ENOUGH COIN",
            _ => "NOT ENOUGH COIN!",
        };
        var label = Scenes.FindActive<Label>().Single(label => label.Text == text && label.Alpha > 0);
        var panel = label.Node.Parent!.Get<Image>();
        var panelArt = Art.Get("ui/panel");
        // Some buttons drift, so the toast is watched until it fades.
        for (int look = 0; look < 4; look++, game.Wait(0.35f))
        {
            var toast = DrawnFrame.BoundsOf(panel.Node)!.Value;
            var frame = new DrawnFrame();
            // The quads drawn with the panel art. They tell a panel's own picture from that of the
            // children drawn along with it.
            var slices = frame.AreasOf(panelArt).ToHashSet();
            // Joins the quads of each panel into one rectangle. A panel with nothing drawn gives
            // null, which OfType drops.
            var panels = Scenes.FindActive<Image>().Where(image => image.Sprite == panelArt)
                .Select(image => DrawnFrame.DrawnBy(image.Node).Where(slices.Contains).Aggregate((Rect?)null, (all, quad) => all?.Union(quad) ?? quad))
                .OfType<Rect>();
            // Collects a description of each clash, so a failure names what was covered. Buttons
            // of a quarter of the screen or more are passed over, as are those that hold the
            // toast. Text is tested letter by letter, so empty room in a label's box is no clash.
            // A panel counts only if the toast crosses its edge; lying wholly inside is allowed.
            var hidden = Scenes.FindActive<Button>()
                .Where(button => button.Size.X * button.Size.Y < Display.Width * Display.Height / 4 && !panel.Node.IsInside(button.Node))
                .Where(button => DrawnFrame.BoundsOf(button.Node) is { } drawn && drawn.Overlaps(toast))
                .Select(button => $"button {button.Node.Name}")
                .Concat(Scenes.FindActive<Label>()
                    .Where(other => !other.Node.IsInside(panel.Node) && other.Text.Trim().Length > 0)
                    .Where(other => DrawnFrame.DrawnBy(other.Node).Exists(letter => letter.Overlaps(toast)))
                    .Select(other => $"text \"{other.Text}\""))
                .Concat(Scenes.FindActive<StaysInView>()
                    .Where(mark => DrawnFrame.DrawnBy(mark.Node).Exists(part => part.Overlaps(toast)))
                    .Select(mark => $"title {mark.Node.Name}"))
                .Concat(frame.FigureAreas().Where(toast.Overlaps).Select(part => $"a figure at {part}"))
                .Concat(panels.Where(edge => edge.Overlaps(toast) && edge.Intersect(toast) != toast).Select(edge => $"the edge of a panel at {edge}"));
            // The query is lazy and runs here, before the loop moves the game on.
            Assert.Empty(hidden);
            Assert.True(toast.Min.Y > BannerTop && toast.Max.Y < Display.Height / 2, $"the toast at {toast} leaves the screen");
        }
        Assert.True(label.ShownSize() >= 32);
    }

    // The main menu has no clear place for the store notice, so it takes the top strip, and the name pill gives way.
    [Fact]
    public void What_gives_way_to_a_notice_is_drawn_again_once_it_goes_and_acts_on_no_click_meanwhile()
    {
        using var game = Play.FromMenu().Wait(0.5f);
        var pill = Scenes.FindActive<Button>().Single(button => button.Node.Name == "Profile").Node;
        var shown = DrawnFrame.BoundsOf(pill);
        // Without this, a pill that was never drawn would pass the checks below, null being equal
        // to null.
        Assert.NotNull(shown);
        game.Do(_ => Kit.StorePage.Open(TesselConfig.OPEN_LINK_RATE)).Wait(0.6f);
        Assert.Null(DrawnFrame.BoundsOf(pill));
        // Nor does it act while it cannot be seen.
        game.Click(pill.Position).MoveTo(Vector2.Zero).Wait(0.5f);
        // The click landed where the pill had been, and the profile must stay shut.
        Assert.False(game.Ui.uiProfile.Node.IsActive);
        // Long enough for the notice to go; the pill must then be drawn exactly where it was.
        game.Wait(3);
        Assert.DoesNotContain(Scenes.FindActive<Label>(), label => label.Text == "This build has no store page.");
        Assert.Equal(shown, DrawnFrame.BoundsOf(pill));
    }

    [Fact]
    public void The_shop_and_the_house_say_it_alike()
    {
        using var game = Notice("house");
        var house = Look(Scenes.FindActive<Label>().Single(label => label.Text == "NOT ENOUGH COIN!"));
        // The house is closed first, so the second notice comes from the shared popup and not from
        // the house.
        game.Ui.House.OnBackPressed();
        game.Ui.PopupNotEnough("NOT ENOUGH COIN!");
        game.Wait(0.6f);
        var shop = Look(game.Ui.UiNotEnough.txtNotEnough);
        Assert.Equal(house, shop);
    }

    /// <summary>
    /// Each case makes the purchase or link fail, or raises the notice directly, then waits 0.6
    /// seconds for it to appear. The coins are set too low on purpose: 100 against a stake of 250,
    /// for example. The last arm serves "settings" and would also catch a misspelt name.
    /// </summary>
    private static Play Notice(string where) => where switch
    {
        "shop" => Play.FromMenu(() => PlayerDataManager.SetGold(2500)).Press("Shop").PressOnItem(17, "Buy").Wait(0.6f),
        "shop colours" => Play.FromMenu().Press("Shop").Wait(0.5f).Do(game => game.Ui.PopupNotEnough("NOT ENOUGH COIN!")).Wait(0.6f),
        "house" => Play.FromMenu().Press("House").Wait(0.5f).Press("Buy").Wait(0.6f),
        "stake" => Play.AtStakes(prepare: () => PlayerDataManager.SetGold(100)).Press("Stake 250").Press("PLAY").Wait(0.6f),
        "add ball" => Play.InLevel(2).Do(game => game.Ui.UiPopupAddBall.Show(true)).Wait(0.5f).Press("Buy").Wait(0.6f),
        "menu" => Play.FromMenu().Do(_ => Kit.StorePage.Open(TesselConfig.OPEN_LINK_RATE)).Wait(0.6f),
        _ => Play.FromMenu().Press("Settings").Press("RATE US").Wait(0.6f),
    };

    private static (string Sprite, Vector2 Size, float TextSize, Color Colour, Color? Outline) Look(Label label)
    {
        var panel = label.Node.Parent!.Get<Image>();
        // The alpha is set to 1 because the two notices may be caught at different points of their
        // fade. Tuples compare by value, so one Assert.Equal covers the whole look.
        return (panel.Sprite!.Name, panel.Size, label.FontSize, label.Color.WithAlpha(1), label.OutlineColor);
    }
}
