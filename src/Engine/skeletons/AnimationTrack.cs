namespace Pitch.Engine;

/// <summary>Plays one clip at a time on a skeleton, fading into each from the pose it showed last.</summary>
public sealed class AnimationTrack
{
    /// <summary>Seconds.</summary>
    public const float UsualFade = 0.16f;

    private readonly Skeleton skeleton;
    private readonly BonePose[] fadingFrom;
    private readonly BonePose[] shown;
    private bool isLooping;
    private float speed;
    private float fadeSeconds;
    private double elapsed;

    internal AnimationTrack(Skeleton skeleton) =>
        (this.skeleton, fadingFrom, shown) = (skeleton, [.. skeleton.Poses], [.. skeleton.Poses]);

    public AnimationClip? Clip { get; private set; }

    /// <summary>How much of the track covers those below it, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>How many times the clip's length has passed.</summary>
    public double Plays => Clip is { Length: > 0 } ? elapsed * speed / Clip.Length : 0;

    public void Play(AnimationClip clip, bool loop, float timeScale = 1, float fade = UsualFade)
    {
        shown.CopyTo(fadingFrom, 0);
        (fadeSeconds, Clip, isLooping, speed, elapsed) = (Clip == null ? 0 : fade, clip, loop, timeScale, 0);
    }

    internal void Apply(float seconds)
    {
        if (Clip == null)
            return;
        elapsed += seconds;
        float time = (float)(isLooping ? Plays % 1 : Math.Min(Plays, 1)) * Clip.Length;
        float arrival = elapsed < fadeSeconds ? Ease.OutQuad.At((float)elapsed / fadeSeconds) : 1;
        var poses = skeleton.Poses;
        if (arrival == 1 && Weight == 1)
        {
            // Neither a fade nor a lighter track: the clip's keys simply take over, which is most of the time.
            Clip.Sample(time, skeleton.Data, poses);
            poses.CopyTo(shown, 0);
        }
        else
        {
            poses.CopyTo(shown, 0);
            Clip.Sample(time, skeleton.Data, shown);
            for (int i = 0; i < poses.Length; i++)
            {
                shown[i] = BonePose.Lerp(fadingFrom[i], shown[i], arrival);
                poses[i] = BonePose.Lerp(poses[i], shown[i], Weight);
            }
        }
        // Pictures do not blend, so they go to whichever side weighs more.
        if (Weight >= 0.5f)
            Clip.ShowAttachments(time, skeleton);
    }
}
