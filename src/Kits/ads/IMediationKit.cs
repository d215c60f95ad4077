namespace Pitch.Kits;

/// <summary>The ad-mediation kit. Asking twice for the same unit gives the same object.</summary>
public interface IMediationKit
{
    event Action? Started;

    string CountryCode { get; }
    string UserId { get; set; }

    void Start();
    IFullScreenAd FullScreen(AdKind kind, string adUnitId);
    IBannerView Banner(AdKind kind, string adUnitId);
}
