/// <summary>The settings: the music, sound and vibration switches, the store page and the way home.</summary>
public sealed class UISetting : UICanvas
{
    public required Button btnMusic;
    public required Button btnSound;
    public required Button btnVibrate;
    public required Button btnRateUs;
    public required Button btnHome;
    public required Button btnBack;
    public required Node musicOn;
    public required Node musicOff;
    public required Node soundOn;
    public required Node soundOff;
    public required Node vibrateOn;
    public required Node vibrateOff;

    /// <summary>
    /// Looked up at each use and not kept in a field, so this screen holds no reference to a
    /// manager of its own.
    /// </summary>
    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Toggle saves the new state and returns it, and that result is then handed to the sound
    /// manager, so the stored setting and the playing music change together.
    /// </summary>
    public void ToggleMusic() =>
        SoundManager.Instance.SettingMusic(Toggle(PlayerDataManager.GetMusicSetting(), PlayerDataManager.SetMusicSetting));

    public void ToggleSound() =>
        SoundManager.Instance.SettingFxSound(Toggle(PlayerDataManager.GetSoundSetting(), PlayerDataManager.SetSoundSetting));

    /// <summary>
    /// Saving is enough here: the result of Toggle is dropped because nothing else has to be told.
    /// </summary>
    public void ToggleVibrate() => Toggle(PlayerDataManager.GetVibrateSetting(), PlayerDataManager.SetVibrateSetting);

    public void Rate()
    {
        SoundManager.Instance.PlaySoundButton();
        Kit.StorePage.Open(TesselConfig.OPEN_LINK_RATE);
    }

    public void OnClickBtnHome()
    {
        // Both belong to a match and are separate screens, so closing the settings would leave
        // them up over the main menu.
        Game.UiController.UiPlayerInfo.Show(false, true);
        Game.UiController.UiPvpTimer.Show(false, true);
        SoundManager.Instance.PlaySoundButton();
        Show(false, true);
        // The pause is lifted before the game leaves for the menu, so the flag is not carried over
        // into it.
        Game.isSinglePaused = false;
        Game.ReturnToMainMenu();
    }

    public void OnClickBtnBack()
    {
        SoundManager.Instance.PlaySoundButton();
        Show(false, true);
        // The screen to go back to depends on the mode in which the settings were opened. In a
        // mode not listed the settings just close and nothing is shown in their place.
        switch (Game.gameMode)
        {
            case GameMode.SINGLE:
                Game.UiController.UiMainLobby.Show(true, true);
                break;
            case GameMode.MULTI:
                // A versus match goes on behind the settings, or waits for them, by this flag, so
                // it is cleared before the match screen returns.
                Game.isSinglePaused = false;
                Game.UiController.UiPvpIngame.Show(true, true);
                break;
            case GameMode.DECIDING:
                Game.UiController.UiMainMenu.Show(true, true);
                break;
        }
    }

    /// <summary>
    /// Sets all three pairs of pictures from the saved values, so it can be called at any time and
    /// needs no knowledge of which switch was changed.
    /// </summary>
    public void RestoreSettings()
    {
        ShowSwitch(musicOn, musicOff, PlayerDataManager.GetMusicSetting());
        ShowSwitch(soundOn, soundOff, PlayerDataManager.GetSoundSetting());
        ShowSwitch(vibrateOn, vibrateOff, PlayerDataManager.GetVibrateSetting());
    }

    /// <summary>
    /// Turns the node on directly and pauses the game. It does not pass through Show, so isShow
    /// stays as it was and no open action runs. Close is its counterpart and resumes the game.
    /// </summary>
    public void Open()
    {
        Node.IsOn = true;
        Game.Pause();
        SoundManager.Instance.PlaySoundButton();
    }

    public void Close()
    {
        Node.IsOn = false;
        Game.Resume();
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnCreate()
    {
        btnMusic.Clicked += ToggleMusic;
        btnSound.Clicked += ToggleSound;
        btnVibrate.Clicked += ToggleVibrate;
        btnRateUs.Clicked += Rate;
        btnHome.Clicked += OnClickBtnHome;
        btnBack.Clicked += OnClickBtnBack;
        // The pictures are matched to the saved settings once at creation; after that Toggle keeps
        // them up to date.
        RestoreSettings();
    }

    /// <summary>
    /// Exactly one picture of the pair is lit after this call.
    /// </summary>
    private static void ShowSwitch(Node on, Node off, bool isOn) => (on.IsOn, off.IsOn) = (isOn, !isOn);

    private bool Toggle(bool wasOn, Action<bool> save)
    {
        SoundManager.Instance.PlaySoundButton();
        // Must come before RestoreSettings, which reads the saved values back; the other way round
        // the pictures would show the old state.
        save(!wasOn);
        RestoreSettings();
        SoundManager.Instance.PlaySoundButton();
        // The new state, which the callers for music and sound pass on to the sound manager.
        return !wasOn;
    }
}
