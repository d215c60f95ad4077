namespace Pitch.Engine;

/// <summary>One clip sounding on a device.</summary>
public interface IAudioVoice
{
    /// <summary>From 0 to 1.</summary>
    float Volume { set; }

    bool IsPaused { set; }

    /// <summary>The last call on a voice, made also when its clip has run out.</summary>
    void Stop();
}
