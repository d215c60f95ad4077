/*
 * Names the ad formats, by which Faults picks those that fail.
 */
namespace Pitch.Kits;

/// <summary>The ad formats.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    Banner,
    CollapsibleBanner,
    MediumRectangle,
}
