namespace Pitch.Content;

/// <summary>The footballer's animations. They fit every outfit and physique.</summary>
public static class Moves
{
    private static readonly Dictionary<string, AnimationClip> Clips =
        ClipFile.Parse(File.ReadAllText(AssetFiles.PathOf("skeletons/footballer.json")));

    public static AnimationClip Idle => Clips["idle"];

    /// <summary>Hands on hips, tapping a foot.</summary>
    public static AnimationClip Idle2 => Clips["idle2"];

    /// <summary>A keeper's crouch.</summary>
    public static AnimationClip Guard => Clips["guard"];

    public static AnimationClip Ready => Clips["ready"];

    /// <summary>Plays once, and starts at the strike.</summary>
    public static AnimationClip Kick => Clips["kick"];

    public static AnimationClip Win => Clips["win"];

    public static AnimationClip Lose => Clips["lose"];

    public static AnimationClip Dab => Clips["dab"];

    public static AnimationClip Wave => Clips["wave"];

    /// <summary>Plays once: he falls on his back and stays there.</summary>
    public static AnimationClip Die => Clips["die"];

    public static List<AnimationClip> Scares => [Clips["scare"], Clips["scare2"]];

    /// <summary>Running on the spot, one stride in 0.36 seconds.</summary>
    public static AnimationClip Run => Clips["dance_run"];

    public static List<AnimationClip> Dances => [Clips["dance_sway"], Clips["dance_disco"], Run];

    /// <summary>The idle first, then what he does now and then to pass the time.</summary>
    public static List<AnimationClip> Pastimes => [Idle, Idle2, Wave, Clips["flex"], Dab, .. Dances];
}
