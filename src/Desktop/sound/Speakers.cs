using Microsoft.Xna.Framework.Audio;

namespace Pitch.Desktop;

/// <summary>Plays the engine's sounds through MonoGame, or nothing at all on a machine without a sound device.</summary>
internal sealed class Speakers : IAudioDevice
{
    private readonly Dictionary<string, (SoundEffect Sound, Stack<Voice> Idle)> loaded = [];
    private bool hasNoDevice;

    public Speakers() => Alsa.Hush();

    public IAudioVoice? Play(AudioClip clip, bool loop, float volume)
    {
        if (hasNoDevice)
            return null;
        try
        {
            if (!loaded.TryGetValue(clip.Name, out var entry))
                loaded[clip.Name] = entry = (SoundEffect.FromFile(clip.Path), []);
            var voice = entry.Idle.TryPop(out var idle) ? idle : new Voice(entry.Sound.CreateInstance(), entry.Idle);
            voice.Start(loop, volume);
            return voice;
        }
        catch (NoAudioHardwareException)
        {
            hasNoDevice = true;
            Console.Error.WriteLine("No sound device was found; playing without sound.");
            return null;
        }
        catch (InstancePlayLimitException)
        {
            // With every channel busy, nobody misses one more sound.
            return null;
        }
    }
}
