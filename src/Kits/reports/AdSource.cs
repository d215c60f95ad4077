namespace Pitch.Kits;

/// <summary>The attribution kit's codes for the kit through which an ad was served.</summary>
public enum AdSource
{
    Mediation,
    MobileAds,
}
