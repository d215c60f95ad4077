namespace Pitch.Kits;

/// <summary>The formats that take the whole screen.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
