/*
 * Builds the popup and hands its parts to the UIIdleReward that runs it, while Prize is shared
 * with the unlucky notice. The coin amount and the hairstyle offer stand on the same spot, so only
 * one can be read at a time.
 */
namespace Pitch.Content;

/// <summary>The timed gift's popup.</summary>
internal static class GiftLayout
{
    public static UIIdleReward Build()
    {
        var screen = Widgets.Screen("Gift");
        var panel = screen.Popup("FREE GIFT", 840, 1080, 60);
        var prize = Prize(panel, 190);
        var video = panel.Button("X2 COLLECT", Tone.Gold, 0, -215, 580, 150).WithVideoBadge();
        var collect = panel.Button("COLLECT", Tone.Green, 0, -390, 580);
        video.Node.Pulse(0.03f, 0.6f);
        // The coin is a child of this text, so the two switch together; its offset puts it at
        // (280, -340) in the panel, by the right end of COLLECT.
        var hairOffer = panel.Text("NEW HAIRSTYLE!", 0, -40, 64, Palette.Gold).Node;
        hairOffer.Icon("ui/coin", 280, -300, 84);
        return screen.Add(new UIIdleReward
        {
            icon = prize,
            iconCoin = Art.Get("ui/coin_pack"),
            txtCoinReward = panel.Text("", 0, -40, 110, Palette.Gold),
            btnCollectWithAds = video,
            txtVideo = video.Caption(),
            btnCollect = collect,
            txtCollect = collect.Caption(),
            money = hairOffer,
            btnNoThanks = panel.CloseButton(),
        });
    }

    /// <summary>A prize that floats before turning rays.</summary>
    public static Image Prize(Node panel, float y)
    {
        // The rays come first to lie under the prize, and on their own node, so that their spin
        // does not turn it.
        panel.Picture("ui/rays", 0, y, 560, 560, Palette.Gold).Node.Spin(-18);
        var prize = panel.Icon("ui/coin_pack", 0, y, 260);
        prize.Node.Bob(10, 1);
        return prize;
    }
}
