namespace Pitch.Tests;

public sealed class ToastTests
{
    private const float BannerTop = -Display.Height / 2 + 110;

    public static TheoryData<string> Notices => ["shop", "shop colours", "house", "stake", "menu", "settings"];

    [Theory]
    [MemberData(nameof(Notices))]
    public void A_notice_hides_no_button_and_keeps_its_text_full_size(string where)
    {
        using var game = Notice(where);
        string text = where is "menu" or "settings" ? "This build has no store page." : "NOT ENOUGH COIN!";
        var label = Scenes.FindActive<Label>().Single(label => label.Text == text && label.Alpha > 0);
        var panel = label.Node.Parent!.Get<Image>();
        // Some buttons drift, so the toast is watched until it fades.
        for (int look = 0; look < 4; look++, game.Wait(0.35f))
        {
            var toast = AreaOf(panel.Node, panel.Size);
            var hidden = Scenes.FindActive<Button>()
                .Where(button => button.Node.Find<ButtonLook>() != null && Canvas.ControlAt(button.Node.Position) == button)
                .Where(button => AreaOf(button.Node, button.Size).Overlaps(toast))
                .Select(button => button.Node.Name);
            Assert.Empty(hidden);
            Assert.True(toast.Min.Y > BannerTop && toast.Max.Y < Display.Height / 2, $"the toast at {toast} leaves the screen");
        }
        Assert.True(label.ShownSize() >= 32);
    }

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
