/*
 * Makes a new unit on every call, all on the given stage, which decides what is on screen.
 */
namespace Pitch.Kits;

/// <summary>Stands in for the second mobile-ads kit.</summary>
public sealed class LocalMobileAds(AdStage stage) : IMobileAdsKit
{
    public bool RaiseEventsOnMainThread { get; set; }

    public IBannerView CreateAdaptiveBanner(string adUnitId) => stage.CreateBanner(AdKind.CollapsibleBanner, adUnitId);

    public IFullScreenAd CreateAppOpenAd(string adUnitId) => new LocalFullScreenAd(stage, AdKind.AppOpen, adUnitId);
}
