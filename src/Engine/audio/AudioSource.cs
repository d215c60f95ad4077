namespace Pitch.Engine;

/// <summary>Plays one clip of its own, and any number of overlapping one-shots, at a common volume.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    /// <summary>The mixer control that the source goes through.</summary>
    public (AudioMixer Mixer, string Parameter)? Output { get; init; }

    internal float Gain => IsMuted ? 0 : Maths.Clamp01(Volume * (Output is var (mixer, name) ? mixer.GainOf(name) : 1));

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && IsActive)
            Audio.Start(this, Clip, Loop);
    }

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip != null && IsActive && Audio.MakeRoomFor(clip))
            Audio.Start(this, clip, loop: false);
    }

    /// <summary>Ends the clip and all the one-shots.</summary>
    public void Stop() => Audio.StopAll(this);

    protected override void OnDisable() => Stop();
}
