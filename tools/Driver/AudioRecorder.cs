using Pitch.Engine;

namespace Pitch.Driver;

/// <summary>A sound device that makes no sound and remembers what it was given.</summary>
public sealed class AudioRecorder : IAudioDevice
{
    private readonly List<Voice> voices = [];

    /// <summary>The names of the clips that were audible at some time, in the order in which they started.</summary>
    public IEnumerable<string> Heard => voices.Where(voice => voice.WasAudible).Select(voice => voice.Name);

    /// <summary>The names of the clips that are audible now.</summary>
    public IEnumerable<string> Sounding => voices.Where(voice => voice.IsAudible).Select(voice => voice.Name);

    /// <summary>How loud the latest copy of a clip is now.</summary>
    public float VolumeOf(string name) => voices.FindLast(voice => voice.Name == name && voice.IsAudible)?.Volume ?? 0;

    IAudioVoice IAudioDevice.Play(AudioClip clip, bool loop, float volume)
    {
        voices.Add(new Voice(clip.Name) { Volume = volume });
        return voices[^1];
    }

    private sealed class Voice(string name) : IAudioVoice
    {
        public string Name => name;

        public float Volume
        {
            get;
            set => (field, WasAudible) = (value, WasAudible || value > 0);
        }

        public bool IsPaused { get; set; }

        public bool IsStopped { get; private set; }

        public bool WasAudible { get; private set; }

        public bool IsAudible => Volume > 0 && !IsPaused && !IsStopped;

        public void Stop() => IsStopped = true;
    }
}
