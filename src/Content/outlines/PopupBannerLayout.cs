/*
 * Builds the "PopupBanner" screen and returns the UiPopupBanner attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class PopupBannerLayout
{
    public static UiPopupBanner Build() => Widgets.Screen("PopupBanner").Add(new UiPopupBanner());
}
