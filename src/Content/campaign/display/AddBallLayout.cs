/*
 * Builds the popup's tree under one screen and returns the UiPopupAddBall that holds its buttons.
 * The "+3" is only a picture of the offer; no amount is set here.
 */
namespace Pitch.Content;

/// <summary>The popup that sells three balls.</summary>
public static class AddBallLayout
{
    public static UiPopupAddBall Build()
    {
        var screen = Widgets.Screen("AddBall");
        var panel = screen.Popup("MORE BALLS", 900, 860);
        panel.Picture("ui/rays", 0, 90, 620, 620, Color.White.WithAlpha(0.5f)).Node.Spin(-14);
        panel.Icon("ui/ball_pack", 0, 130, 380).Node.Bob(10, 0.9f);
        panel.Text("+3", 0, -80, 130, Palette.Gold);
        // Kept in a variable because its caption is also handed over, as txtCoin.
        var coins = panel.PicturedButton("Buy", "ui/coin", Tone.Gold, -200, -275, 370, 150);
        return screen.Add(new UiPopupAddBall
        {
            btnClose = panel.CloseButton(),
            btnCoin = coins,
            txtCoin = coins.Caption(),
            btnVideo = panel.Button("FREE", Tone.Green, 200, -275, 370, 150).WithVideoBadge(),
        });
    }
}
