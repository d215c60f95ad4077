/*
 * Builds the popup that shows a single prize and hands its parts to a PopupRewardEndGame
 * component.
 */
namespace Pitch.Content;

/// <summary>The dialog that announces an item.</summary>
internal static class RewardDialogLayout
{
    public static PopupRewardEndGame Build()
    {
        var screen = Widgets.Screen("Reward dialog");
        var panel = screen.Popup("NEW REWARD!", 820, 1000);
        panel.Picture("ui/rays", 0, 70, 700, 700, Palette.Gold).Node.Spin(25);
        // Glow, confetti, icon and coin text share this parent, which goes out as
        // objParentRewards, so they can be shown or hidden as one while the rays stay on the
        // panel.
        var prize = panel.AddChild("Prize", 0, 70).SpringIn();
        prize.Picture("ui/glow", 0, 0, 560, 560);
        prize.AddChild(ScreenEffects.Confetti());
        var icon = prize.Icon("ui/coin", 0, 0, 340);
        icon.Node.Bob(10, 0.9f);
        // The claim and video buttons take the same place and size, so they are meant to be shown
        // one at a time.
        return screen.Add(new PopupRewardEndGame
        {
            objParentRewards = prize,
            revealDelay = 0.25f,
            imgIcon = icon,
            txtCoinReplace = prize.Text("", 0, -220, 84, Palette.Gold),
            btnClaim = panel.Button("CLAIM", Tone.Green, 0, -355, 480, 150),
            btnVideo = panel.Button("GET IT", Tone.Gold, 0, -355, 480, 150).WithVideoBadge(),
            btnClose = panel.CloseButton(),
        });
    }
}
