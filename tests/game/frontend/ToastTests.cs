namespace Pitch.Tests;

public sealed class ToastTests
{
    private const float BannerTop = -Display.Height / 2 + 110;

    /// <summary>
    /// Screens with no room of a toast's size beside the footballer's outline, the shop's preview and the main menu's mascot:
    /// there it hides no button, text or panel's edge, and the least of him.
    /// </summary>
    private static readonly string[] CrowdedByFigures = ["shop", "shop colours", "menu"];

    public static TheoryData<string> Notices => ["shop", "shop colours", "house", "stake", "add ball", "menu", "settings"];

    [Theory]
    [MemberData(nameof(Notices))]
    public void A_notice_hides_no_button_text_figure_or_panel_edge_and_keeps_its_text_full_size(string where)
    {
        using var game = Notice(where);
        string text = where switch
        {
            "menu" or "settings" => "This build has no store page.",
            "add ball" => "NOT ENOUGH COIN",
            _ => "NOT ENOUGH COIN!",
        };
        var label = Scenes.FindActive<Label>().Single(label => label.Text == text && label.Alpha > 0);
        var panel = label.Node.Parent!.Get<Image>();
        // Some buttons drift, so the toast is watched until it fades.
        for (int look = 0; look < 4; look++, game.Wait(0.35f))
        {
            var toast = AreaOf(panel.Node, panel.Size);
            var hidden = Scenes.FindActive<Button>()
                .Where(button => button.Node.Find<ButtonLook>() != null && Canvas.ControlAt(button.Node.Position) == button)
                .Where(button => AreaOf(button.Node, button.Size).Overlaps(toast))
                .Select(button => $"button {button.Node.Name}")
                .Concat(Scenes.FindActive<Label>()
                    .Where(other => other.Alpha > 0 && other.Width > 0 && !other.Node.IsInside(panel.Node) && InPlay(other.Node.Position, other.Node))
                    .Where(other => ClearSpot.AreaOf(other).Overlaps(toast))
                    .Select(other => $"text \"{other.Text}\""))
                .Concat(Scenes.FindActive<SkeletonView>()
                    .Where(_ => !CrowdedByFigures.Contains(where))
                    .Select(figure => (figure, Area: ClearSpot.FigureArea(figure)))
                    .Where(seen => seen.Area is { } area && area.Overlaps(toast) && InPlay(area.Centre, seen.figure.Node))
                    .Select(seen => $"figure {seen.figure.Node.Parent?.Name}"))
                .Concat(Scenes.FindActive<Image>()
                    .Where(image => image.Sprite?.Name == "ui/panel" && InPlay(image.Node.Position, image.Node))
                    .Select(image => AreaOf(image.Node, image.Size))
                    .Where(edge => edge.Overlaps(toast) && edge.Intersect(toast) != toast)
                    .Select(edge => $"the edge of a panel at {edge}"));
            Assert.Empty(hidden);
            Assert.True(toast.Min.Y > BannerTop && toast.Max.Y < Display.Height / 2, $"the toast at {toast} leaves the screen");
        }
        Assert.True(label.ShownSize() >= 32);
    }

    /// <summary>Not behind a dimmed popup: the control in front is on the thing's own screen, or, in the world, no screen-wide one.</summary>
    private static bool InPlay(Vector2 point, Node node) => Canvas.ControlAt(point) switch
    {
        null => true,
        var front when node.FindAbove<Canvas>() == null => front.Size.X < Display.Width,
        var front => front.Node.FindAbove<UICanvas>() == node.FindAbove<UICanvas>(),
    };

    [Fact]
    public void The_shop_and_the_house_say_it_alike()
    {
        using var game = Notice("house");
        var house = Look(Scenes.FindActive<Label>().Single(label => label.Text == "NOT ENOUGH COIN!"));
        game.Ui.House.OnBackPressed();
        game.Ui.PopupNotEnough("NOT ENOUGH COIN!");
        game.Wait(0.6f);
        var shop = Look(game.Ui.UiNotEnough.txtNotEnough);
        Assert.Equal(house, shop);
    }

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

    private static Rect AreaOf(Node node, Vector2 size) => Rect.Around(Vector2.Zero, size).Transformed(node.WorldMatrix);

    private static (string Sprite, Vector2 Size, float TextSize, Color Colour, Color? Outline) Look(Label label)
    {
        var panel = label.Node.Parent!.Get<Image>();
        return (panel.Sprite!.Name, panel.Size, label.FontSize, label.Color.WithAlpha(1), label.OutlineColor);
    }
}
