/// <summary>The formats that the threshold report sums apart. Their names are part of saved keys.</summary>
public enum AdFormat
{
    interstitial,
    video_rewarded,
    banner,
}
