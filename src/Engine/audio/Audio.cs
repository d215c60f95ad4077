using System.Runtime.InteropServices;

namespace Pitch.Engine;

/// <summary>Everything that is sounding. It is timed here, so the game behaves alike with and without a device.</summary>
internal static class Audio
{
    // Copies of a clip that start together add up to a bang, as when a stack of crates lands.
    private const float ShortestRepeat = 0.06f;
    private const int MostCopies = 3;

    // The device starts a little after the frame does, and must not be cut short.
    private const float DeviceLag = 0.1f;

    // A pause lets so short a rest run out, or the click that asked for an ad would be heard in two halves.
    private const float ShortRest = 0.12f;

    private static readonly PerRun<List<Voice>> Sounding = new(() => []);

    public static void Start(AudioSource source, AudioClip clip, bool loop)
    {
        var output = Runtime.Options.Audio?.Play(clip, loop, source.Gain);
        Sounding.Value.Add(new Voice { Source = source, Clip = clip, Loops = loop, Output = output, Gain = source.Gain });
    }

    /// <summary>False when the clip has only just started. With too many copies sounding, the oldest gives way.</summary>
    public static bool MakeRoomFor(AudioClip clip)
    {
        var voices = Sounding.Value;
        for (int i = voices.Count - 1, copies = 0; i >= 0; i--)
        {
            if (voices[i].Clip != clip)
                continue;
            if (voices[i].Age < ShortestRepeat)
                return false;
            if (++copies == MostCopies)
                StopAt(i);
        }
        return true;
    }

    public static void StopAll(AudioSource? source = null)
    {
        for (int i = Sounding.Value.Count - 1; i >= 0; i--)
        {
            if (source == null || Sounding.Value[i].Source == source)
                StopAt(i);
        }
    }

    public static void Advance()
    {
        for (int i = Sounding.Value.Count - 1; i >= 0; i--)
        {
            ref var voice = ref CollectionsMarshal.AsSpan(Sounding.Value)[i];
            if (!voice.IsPaused)
                voice.Age += Clock.UnscaledDelta;
            if (voice.SecondsLeft < -DeviceLag)
                StopAt(i);
        }
    }

    /// <summary>Passes changes of volume and of pausing on to the device.</summary>
    public static void Sync()
    {
        bool isHeld = Runtime.IsPaused || Runtime.Cover != null;
        foreach (ref var voice in CollectionsMarshal.AsSpan(Sounding.Value))
        {
            bool isPaused = isHeld && voice.SecondsLeft > ShortRest;
            float gain = voice.Source.Gain;
            if (isPaused != voice.IsPaused)
                voice.Output?.IsPaused = isPaused;
            if (gain != voice.Gain)
                voice.Output?.Volume = gain;
            (voice.IsPaused, voice.Gain) = (isPaused, gain);
        }
    }

    private static void StopAt(int index)
    {
        Sounding.Value[index].Output?.Stop();
        Sounding.Value.RemoveAt(index);
    }

    private struct Voice
    {
        public required AudioSource Source;
        public required AudioClip Clip;
        public IAudioVoice? Output;
        public bool Loops;
        public bool IsPaused;
        public float Gain;
        public float Age;

        public readonly float SecondsLeft => Loops ? float.PositiveInfinity : Clip.Seconds - Age;
    }
}
