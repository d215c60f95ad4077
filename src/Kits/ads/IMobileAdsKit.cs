namespace Pitch.Kits;

/// <summary>The second mobile-ads kit, which serves the collapsible banner.</summary>
public interface IMobileAdsKit
{
    bool RaiseEventsOnMainThread { get; set; }

    /// <summary>A new banner, anchored at the bottom and adapted to the full width of the screen.</summary>
    IBannerView CreateAdaptiveBanner(string adUnitId);

    IFullScreenAd CreateAppOpenAd(string adUnitId);
}
