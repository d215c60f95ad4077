// What each value plays and stops. The overloads for single enumerations spare a ball's contacts the boxing.
public sealed partial class SoundManager
{
    /// <summary>
    /// Sorts a value by its enumeration and hands it to the overload that plays it. What fits no
    /// case goes on to the overload with a source, which throws for a type it doesn't know.
    /// </summary>
    public void PlayFxSound(Enum sound)
    {
        switch (sound)
        {
            case LevelResult.Win:
                PlayFxSound(soundData.AudioWin);
                break;
            case LevelResult.Lose or LevelResult.Failed:
                PlayFxSound(soundData.AudioLose);
                break;
            case BreakableObjectSound.Wood:
                PlayFxSound(soundData.WoodCollideSounds.FirstOrDefault());
                break;
            // Catches the results and materials not named above, such as Metal, and plays nothing.
            // Without it a leftover LevelResult would reach the default and throw.
            case LevelResult or BreakableObjectSound:
                break;
            case GameSound gameSound:
                // The variable is typed GameSound, so this picks the GameSound overload; passing
                // sound itself would call this method again without end.
                PlayFxSound(gameSound);
                break;
            case TypeSoundIngame collectible:
                PlaySoundCollectible(collectible);
                break;
            default:
                PlayFxSound(sound, fxSound);
                break;
        }
    }

    public void PlayFxSound(GameSound sound)
    {
        switch (sound)
        {
            // Music goes to the looping source with a fade, so it replaces the track that plays
            // instead of mixing with it.
            case GameSound.BGM or GameSound.Lobby or GameSound.BGM_GAME_TUG or GameSound.STD_LOOP:
                PlayBGM(ClipOf(sound));
                break;
            case GameSound.ClockTickFast or GameSound.ClockTickFaster:
                PlayClockTick(ClipOf(sound));
                break;
            case GameSound.Footstep:
                PlayFootStep();
                break;
            default:
                PlayFxSound(ClipOf(sound));
                break;
        }
    }

    public void PlayFxSound(Enum sound, AudioSource source)
    {
        switch (sound)
        {
            case BreakableObjectSound material:
                PlayFxSound(material, source);
                break;
            case GameSound gameSound:
                // Of the GameSound values, CharacterDead alone has a clip here; the others pass
                // null.
                source.PlayOneShot(gameSound == GameSound.CharacterDead ? ClipOf(gameSound) : null);
                break;
            case Other other:
                (other is Other.Tugging_Win or Other.Player_Fall or Other.HitBed ? fxSound : source).PlayOneShot(ClipOf(other));
                break;
            default:
                throw NotSupported(sound);
        }
    }

    /// <summary>
    /// Metal gives null, Rock has one clip, and Wood draws among all its clips but the last.
    /// </summary>
    public void PlayFxSound(BreakableObjectSound material, AudioSource source) => source.PlayOneShot(material switch
    {
        BreakableObjectSound.Wood => Draw(soundData.WoodCollideSounds, spareAtEnd: 1),
        BreakableObjectSound.Rock => soundData.RockExplosion,
        _ => null,
    });

    public void StopSound(Enum sound)
    {
        switch (sound)
        {
            case GameSound.BGM or GameSound.Lobby or GameSound.STD_LOOP or LevelResult.Lose or LevelResult.Failed:
                FadeOutMusic();
                break;
            case GameSound.Footstep:
                StopFootStep();
                break;
            // These play on the shared effects source, so stopping one cuts off the other effects
            // there too.
            case GameSound.Spin or GameSound.ClockTick or GameSound.RewardClick or GameSound.WARNING_TIMER:
            case LevelResult.Win or TypeSoundIngame or Other.MineExplode:
                StopFxSound();
                break;
            case GameSound.ClockTickFast or GameSound.ClockTickFaster:
                clockTickFast.Stop();
                break;
            case LevelResult:
                break;
            // Values without a stop rule throw, even ones that can be played, such as GOAL.
            case GameSound or Other:
                throw new ArgumentOutOfRangeException(nameof(sound), sound, null);
            default:
                throw NotSupported(sound);
        }
    }

    private static ArgumentException NotSupported(Enum? sound) => new($"{sound} is not supported");

    /// <summary>
    /// Range leaves out its upper end: 4 clips with spareAtEnd 1 draw from 0 to 2. An index outside
    /// the array gives null.
    /// </summary>
    private static AudioClip? Draw(AudioClip[] clips, int first = 0, int spareAtEnd = 0) =>
        clips.ElementAtOrDefault(Dice.Effects.Range(first, clips.Length - spareAtEnd));
}
