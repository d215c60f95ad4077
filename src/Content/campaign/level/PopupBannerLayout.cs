namespace Pitch.Content;

/// <summary>The banners that praise a kick. Their screen is always on; each banner is off until it pops.</summary>
public static class PopupBannerLayout
{
    public static UiPopupBanner Build()
    {
        var screen = new Node("PopupBanner");
        return screen.Add(new UiPopupBanner
        {
            badImage = Banner("UNLUCKY!", Palette.Red),
            goodImage = Banner("GOOD!", Palette.Green),
            perfectImage = Banner("PERFECT!", Palette.Gold),
            doubleKill = Banner("DOUBLE KNOCKOUT!", Color.White),
            multiKill = Banner("MULTI KNOCKOUT!", Palette.Gold),
        });

        Node Banner(string text, Color color)
        {
            var ribbon = screen.Picture("ui/ribbon", 0, 330, 660, 150).Node;
            ribbon.Text(text, 0, 12, 56, color, maxWidth: 490);
            (ribbon.IsOn, ribbon.LocalScale) = (false, Vector2.Zero);
            return ribbon;
        }
    }
}
