/// <summary>The one sound player: music, effects, the footstep loop, clock ticks and button clicks.</summary>
[Singleton("SoundManager", true)]
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const string MusicParameter = "BGMVol";
    public const string EffectsParameter = "FXVol";

    private const float MusicVolume = 0.5f;
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 1;

    public required SoundData soundData;
    public required AudioMixer audioMixer;
    public required AudioSource bgMusic;
    public required AudioSource fxSound;
    public required AudioSource fxSoundFootStep;
    public required AudioSource clockTickFast;

    /// <summary>Plays the button clicks, which the sound switch leaves audible.</summary>
    public required AudioSource coffinSource;

    /// <summary>
    /// The level that PlayBGM fades up to, 0 while music is off. Each fade step reads it again, so
    /// SettingMusic takes effect in the middle of a fade-in.
    /// </summary>
    private float bgVol;
    private bool isPlayFootStep;
    /// <summary>
    /// The one fade in progress, in or out. Whoever starts another stops this one first, so two
    /// never write the volume together.
    /// </summary>
    private Tween? musicFade;

    public bool IsOnVibration() => Prefs.GetInt("OnVibration", 1) == 1;

    /// <summary>
    /// Switched-off music is muted, not stopped, so switching it on needs no restart.
    /// </summary>
    public void SettingMusic(bool isOn)
    {
        bgMusic.Volume = bgVol = isOn ? MusicVolume : 0;
        bgMusic.IsMuted = !isOn;
    }

    public void SettingFxSound(bool isOn)
    {
        fxSound.Volume = fxSoundFootStep.Volume = 1;
        fxSound.IsMuted = fxSoundFootStep.IsMuted = !isOn;
    }

    public void PlayBGM(int index) => PlayBGM(soundData.AudioBgs.ElementAtOrDefault(index));

    /// <summary>
    /// Starts at volume 0 and climbs to bgVol: with music on, at progress 0.5 the volume is 0.5 *
    /// 0.5 = 0.25.
    /// </summary>
    public void PlayBGM(AudioClip? clip)
    {
        (bgMusic.Loop, bgMusic.Clip, bgMusic.Volume) = (true, clip, 0);
        // A fade-out left running would lower the volume again and stop the new track at its end.
        musicFade?.Stop();
        musicFade = Node.TweenProgress(FadeInSeconds, progress => bgMusic.Volume = bgVol * progress);
        bgMusic.Play();
    }

    public void PlayFxSound(AudioClip? clip) => fxSound.PlayOneShot(clip);

    public void PlayFxSound(AudioClip? clip, AudioSource source) => source.PlayOneShot(clip);

    public void StopFxSound() => fxSound.Stop();

    public void PlaySoundButton() => coffinSource.PlayOneShot(soundData.AudioClickBtn);

    public void PlaySoundReward() => PlayFxSound(soundData.AudioReward);

    public void PlaySoundSpin() => PlayFxSound(soundData.AudioSpinWheel);

    public void PlaySoundOverTime() => PlayFxSound(soundData.AudioOverTime);

    public void PlaySoundRevive() => PlayFxSound(soundData.AudioRevive);

    public void PlaySoundStartCrewmate() => PlayFxSound(soundData.AudioStartCrewmate);

    public void PlaySoundStartImpostor() => PlayFxSound(soundData.AudioStartImpostor);

    public void PlaySoundWinCrewmate() => PlayFxSound(soundData.AudioWin);

    public void PlaySoundWinImposter() => PlayFxSound(soundData.AudioLose);

    /// <summary>
    /// NONE (0) asks for entry -1, which gives null and so no sound.
    /// </summary>
    public void PlaySoundCollectible(TypeSoundIngame type) =>
        PlayFxSound(soundData.ListAudioCollects.ElementAtOrDefault((int)type - 1));

    /// <summary>
    /// The fast ticks have a source of their own, so a faster tick replaces the slower one and
    /// StopSound can end it without cutting other effects.
    /// </summary>
    public void PlayClockTick(AudioClip? clip)
    {
        clockTickFast.Clip = clip;
        clockTickFast.Play();
    }

    public void PlayFootStep()
    {
        // Callers may ask again while the steps go on; the loop neither restarts nor logs until
        // StopFootStep clears the flag.
        if (isPlayFootStep)
            return;
        isPlayFootStep = true;
        fxSoundFootStep.Play();
        Analytics.LogFirstLogJoystick();
    }

    public void StopFootStep()
    {
        fxSoundFootStep.Stop();
        isPlayFootStep = false;
    }

    /// <summary>Fades everything else out over the last two thirds of the delay, and then plays the theme.</summary>
    public void PlayCoffinTheme(bool isPlaying, float delay)
    {
        if (isPlaying)
        {
            // With a delay of 3, both levels hold for 1 second and sink over the next 2. The theme
            // waits for the effects' fade alone, which has the same timing.
            Silence(MusicParameter);
            Silence(EffectsParameter).OnComplete(coffinSource.Play);
            return;
        }
        audioMixer.SetFloat(MusicParameter, 0);
        audioMixer.SetFloat(EffectsParameter, 0);
        coffinSource.Stop();

        Tween Silence(string name) => Node
            .TweenValue(() => audioMixer.GetFloat(name), to => audioMixer.SetFloat(name, to), AudioMixer.Silence, delay * 2 / 3)
            .Delayed(delay / 3)
            .Eased(Ease.InSine);
    }

    protected override void OnStart()
    {
        SettingFxSound(PlayerDataManager.GetSoundSetting());
        SettingMusic(PlayerDataManager.GetMusicSetting());
        isPlayFootStep = false;
    }

    /// <summary>
    /// Sinks from the present volume, so a fade-in cut short doesn't jump, and stops the source
    /// only once it is silent.
    /// </summary>
    private void FadeOutMusic()
    {
        musicFade?.Stop();
        musicFade = Node.TweenValue(() => bgMusic.Volume, to => bgMusic.Volume = to, 0, FadeOutSeconds).OnComplete(bgMusic.Stop);
    }
}
