namespace Pitch.Content;

/// <summary>The banners that praise a kick. Their screen is always on; each banner is off until it pops.</summary>
public static class PopupBannerLayout
{
    public static UiPopupBanner Build()
    {
        var screen = new Node("PopupBanner");
        return screen.Add(new UiPopupBanner
        {
            badImage = Banner("UNLUCKY!", Tone.Blue),
            goodImage = Banner("GOOD!", Tone.Green),
            perfectImage = Banner("PERFECT!", Tone.Gold),
            doubleKill = Banner("DOUBLE KNOCKOUT!", Tone.Red),
            multiKill = Banner("MULTI KNOCKOUT!", Tone.Gold),
        });

        // White on a ribbon of the banner's own colour: the praise reads at a glance over any backdrop.
        Node Banner(string text, Tone tone)
        {
            var ribbon = screen.Ribbon(text, 0, 330, 660, 56, tone);
            (ribbon.IsOn, ribbon.LocalScale) = (false, Vector2.Zero);
            return ribbon;
        }
    }
}
