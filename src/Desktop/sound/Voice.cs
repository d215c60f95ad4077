using Microsoft.Xna.Framework.Audio;

namespace Pitch.Desktop;

/// <summary>One playing sound. When stopped it waits among its clip's idle voices to be used again.</summary>
internal sealed class Voice(SoundEffectInstance instance, Stack<Voice> idle) : IAudioVoice
{
    public float Volume
    {
        set => instance.Volume = Maths.Clamp01(value);
    }

    public bool IsPaused
    {
        set
        {
            if (value)
                instance.Pause();
            else if (instance.State == SoundState.Paused)
                instance.Resume();
        }
    }

    public void Start(bool loop, float volume)
    {
        instance.IsLooped = loop;
        Volume = volume;
        instance.Play();
    }

    public void Stop()
    {
        instance.Stop();
        idle.Push(this);
    }
}
