/*
 * Keeps one ad unit for each kind, made on the first request and returned for later ones, so only
 * the first ad unit id counts.
 */
namespace Pitch.Kits;

/// <summary>Stands in for the ad-mediation kit.</summary>
public sealed class LocalMediation(AdStage stage) : IMediationKit
{
    private readonly Dictionary<AdKind, LocalAdUnit> units = [];

    public event Action? Started;

    /// <summary>The code for an unknown region.</summary>
    public string CountryCode => "ZZ";

    public string UserId { get; set; } = "";

    public void Start() => MainThread.Post(() => Started?.Invoke());

    public IFullScreenAd FullScreen(AdKind kind, string adUnitId)
    {
        if (!units.TryGetValue(kind, out var unit))
            units[kind] = unit = new LocalFullScreenAd(stage, kind, adUnitId);
        // Both methods share the units by kind, so a kind must keep to one method: a banner unit
        // fails this cast.
        return (IFullScreenAd)unit;
    }

    public IBannerView Banner(AdKind kind, string adUnitId)
    {
        if (!units.TryGetValue(kind, out var unit))
            units[kind] = unit = stage.CreateBanner(kind, adUnitId);
        return (IBannerView)unit;
    }
}
