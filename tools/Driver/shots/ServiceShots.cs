/*
 * Brings up the ads and the store notice by asking the game's ad managers and store page for them,
 * then waits until the wanted moment of each.
 */
namespace Pitch.Driver;

/// <summary>Each ad format, each tip, and the store notice.</summary>
internal sealed class ServiceShots : IShotList
{
    private const string Placement = "gallery";

    /// <summary>
    /// The watched video waits for AdCard.Seconds and half a second more, so the shot still falls
    /// after the end if the length changes.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("ads-app-open", () => new Play(new Launch()).Until(() => Runtime.Cover != null).Wait(1.2f)),
        new("ads-video", () => Video(Play.FreshInstall()).Wait(1.5f)),
        new("ads-video-watched", () => Video(Play.FreshInstall()).Wait(AdCard.Seconds + 0.5f)),
        new("ads-second-video", () => Video(Video(Play.FreshInstall()).WatchAd().Frames()).Wait(1.9f)),
        new("ads-interstitial", () => Video(Video(Play.FreshInstall()).WatchAd().Frames()).WatchAd()
            .Do(_ => AdManager.Instance.ShowAd(Placement, AdEnums.ShowType.INTERSTITIAL)).Wait(2.5f)),
        new("ads-banner", () => Play.FromMenu().Wait(1)),
        new("ads-collapsible-banner", () => Play.FromLevel(2).Wait(1)),
        new("ads-store-notice", () => Play.FromMenu().Do(_ => Kit.StorePage.Open(TesselConfig.OPEN_LINK_RATE)).Wait(1)),
    ];

    /// <summary>
    /// Only asks for the video. The caller decides how far it runs, so calls can nest: watch one,
    /// let frames pass, ask again.
    /// </summary>
    private static Play Video(Play game) => game.Do(_ => KestrelAdManager.ShowAdsReward(null, Placement));
}
