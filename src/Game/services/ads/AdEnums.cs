namespace Kestrel;

/// <summary>Holds the kinds of ad that the facade can be asked for.</summary>
public static class AdEnums
{
    /// <summary>The facade acts on the first three only.</summary>
    public enum ShowType
    {
        NO_AD,
        INTERSTITIAL,
        VIDEO_REWARD,
        BANNER,
        INTERSTITIAL_REWARD,
    }
}
