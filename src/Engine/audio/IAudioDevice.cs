namespace Pitch.Engine;

/// <summary>The host's loudspeaker. The engine decides what sounds, how loudly and for how long.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip, or answers null when the device cannot take it.</summary>
    IAudioVoice? Play(AudioClip clip, bool loop, float volume);
}
