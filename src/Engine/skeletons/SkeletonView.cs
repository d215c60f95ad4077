namespace Pitch.Engine;

/// <summary>Animates and draws a skeleton, in the world or on a screen.</summary>
public sealed class SkeletonView(SkeletonData data) : Visual
{
    private readonly List<AnimationTrack> tracks = [];

    public Skeleton Skeleton { get; private set; } = new(data);

    /// <summary>Local units to one art unit.</summary>
    public float ArtScale { get; init; } = 1;

    /// <summary>Keeps moving while the time scale is 0.</summary>
    public bool IsUnscaled { get; init; }

    internal List<BoneControl> Controls { get; } = [];

    /// <summary>Higher tracks are laid over lower ones.</summary>
    public AnimationTrack Track(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new AnimationTrack(Skeleton));
        return tracks[index];
    }

    /// <summary>Fades into a clip on track 0.</summary>
    public void Play(AnimationClip clip, bool loop = true, float timeScale = 1) => Track(0).Play(clip, loop, timeScale);

    /// <summary>Becomes a new figure, with nothing playing.</summary>
    public void Rebuild(SkeletonData newData)
    {
        Skeleton = new Skeleton(newData);
        tracks.Clear();
    }

    /// <summary>In the world, around what the slots show in the current pose; null when they show nothing.</summary>
    public Rect? AreaOf(string[] slots) => Skeleton.AreaOf(slots, Matrix3x2.CreateScale(ArtScale) * Node.WorldMatrix);

    /// <summary>In the world, around all that the figure shows in the current pose; null when it shows nothing.</summary>
    public Rect? Area => Skeleton.AreaOf(null, Matrix3x2.CreateScale(ArtScale) * Node.WorldMatrix);

    /// <summary>Adds around what each of its parts shows now, in its node's units.</summary>
    public void AddPartAreas(List<Rect> areas) => Skeleton.AddPartAreas(areas, Matrix3x2.CreateScale(ArtScale) * Node.WorldMatrix);

    /// <summary>Poses the skeleton from its tracks and bone controls, without waiting for the frame's animation step.</summary>
    public void Apply() => Advance(0);

    protected override void OnEnable() => Apply();

    protected override void OnAnimate() => Advance(IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);

    protected override void Paint(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateScale(ArtScale) * painter.Transform;
        Skeleton.Paint(painter, Color);
    }

    private void Advance(float seconds)
    {
        Skeleton.Relax();
        foreach (var track in tracks)
            track.Apply(seconds);
        foreach (var control in Controls)
            control.Sync();
    }
}
