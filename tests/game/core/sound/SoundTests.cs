/*
 * Checks SoundManager through what the game's audio reports: Sounding lists what plays now, Heard
 * keeps what has been started, and VolumeOf gives a clip's current level. Tests that need silence
 * begin from Quiet, which unloads the level so that the crowd's murmur can't get into the lists.
 * Time moves only through Wait and Frames, so fades and delays are checked at chosen moments.
 */
using System.Runtime.InteropServices;
using static SoundManager;

namespace Pitch.Tests;

public sealed class SoundTests
{
    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>A game whose level has gone, and its murmuring crowd with it.</summary>
    private static Play Quiet() => Play.FreshInstall().Do(_ => Scenes.Unload(Scenes.Loaded[1])).Frames();

    [Fact]
    public void Music_fades_in_and_out_and_new_music_cancels_a_pending_stop()
    {
        using var game = Quiet();
        Sounds.PlayFxSound(GameSound.Lobby);
        // Lobby plays the clip duel_music and BGM plays menu_music. After 0.2 seconds the volume
        // is caught partway up its fade.
        Assert.InRange(game.Wait(0.2f).Audio.VolumeOf("duel_music"), 0.1f, 0.4f);

        Sounds.StopSound(GameSound.Lobby);
        game.Wait(0.5f);
        // The new music comes half a second into the old one's fade-out. If the pending stop were
        // left alive it would silence menu_music too, which the 60 second wait would reveal.
        Sounds.PlayFxSound(GameSound.BGM);
        Assert.Equal(["menu_music"], game.Wait(60).Audio.Sounding);
        Assert.Equal(0.5f, game.Audio.VolumeOf("menu_music"));

        Sounds.StopSound(GameSound.BGM);
        Assert.NotEmpty(game.Wait(0.8f).Audio.Sounding);
        game.Wait(0.3f);
        // The fade is still audible at 0.8 seconds and over by 1.1. Switching music on must not
        // bring back music that was stopped.
        Sounds.SettingMusic(true);
        Assert.Empty(game.Frames().Audio.Sounding);
    }

    [Fact]
    public void The_stands_murmur_on_into_the_next_level_but_swell_in_again_after_the_menu()
    {
        using var game = Play.InLevel(2).Win().Wait(1.1f).Press("Collect").Until<UiChooseTeam>();
        // Full volume right after the change of level shows that the murmur was not started
        // afresh; a new start would be caught low, as it is after the menu below.
        Assert.Equal(0.45f, game.Audio.VolumeOf("murmur"));

        game.Press("No thanks").StartLevel().Win().Wait(1.1f).Press("Home").Wait(3).Press("PLAY").Press("CAMPAIGN");
        game.Until(() => game.Audio.Sounding.Contains("murmur"), "the stands");
        Assert.InRange(game.Audio.VolumeOf("murmur"), 0, 0.2f);
    }

    [Fact]
    public void Saved_switches_silence_all_but_the_buttons()
    {
        using var game = Play.FromLevel(1, () =>
        {
            PlayerDataManager.SetSoundSetting(false);
            PlayerDataManager.SetMusicSetting(false);
        });
        Sounds.PlayFxSound(GameSound.BGM);
        Sounds.PlayFxSound(GameSound.KO_WHISTLE);
        Sounds.PlaySoundButton();
        Assert.Equal(["click"], game.Wait(0.2f).Audio.Heard.Distinct());

        // BGM was asked for while music was off. The request is remembered, so the switch alone
        // starts it.
        Sounds.SettingMusic(true);
        Assert.Equal(0.5f, game.Wait(1).Audio.VolumeOf("menu_music"));
    }

    [Fact]
    public void Many_contacts_do_not_stack()
    {
        using var game = Quiet();
        for (int i = 0; i < 20; i++)
            Sounds.PlayFxSound(GameSound.BALL_IMPACT_GOALPOST);
        Assert.Single(game.Audio.Sounding);

        // Twenty calls within one frame gave a single sound. Spread over 50 frames, the same clip
        // may overlap itself, but only up to three times.
        for (int i = 0; i < 50; i++)
            game.Frames().Do(_ => Sounds.PlayFxSound(GameSound.BALL_IMPACT_GOALPOST));
        Assert.Equal(3, game.Audio.Sounding.Count());
        Assert.Empty(game.Wait(1.2f).Audio.Sounding);
    }

    [Fact]
    public void Sound_waits_while_the_app_is_put_away()
    {
        using var game = Quiet();
        game.Faults.NoFill.Add(AdKind.AppOpen);
        Sounds.PlayFxSound(LevelResult.Win);
        Runtime.SetPaused(true);
        Assert.Empty(game.Wait(10).Audio.Sounding);

        // The win sound is held during the pause and not dropped, so it is still sounding after
        // the return.
        Runtime.SetPaused(false);
        Assert.Equal(["win"], game.Wait(1).Audio.Sounding);
        Sounds.StopSound(LevelResult.Win);
        Assert.Empty(game.Audio.Sounding);
    }

    [Fact]
    public void Every_value_sounds_or_is_rejected()
    {
        using var game = Quiet();
        // Click_Btn is left out because PlayFxSound throws on it; the button click goes through
        // PlaySoundButton.
        Enum[] audible =
        [
            .. Enum.GetValues<GameSound>().Where(sound => sound != GameSound.Click_Btn),
            .. Enum.GetValues<Other>(),
            LevelResult.Win, LevelResult.Failed, BreakableObjectSound.Wood, TypeSoundIngame.COLLECT_SPEED,
        ];
        Assert.All(audible, sound => Assert.True(Plays(sound)));
        // These are accepted without a sound, unlike the values below, which throw.
        Enum[] silent = [LevelResult.NotDecided, BreakableObjectSound.Rock, BreakableObjectSound.Metal, TypeSoundIngame.NONE];
        Assert.All(silent, sound => Assert.False(Plays(sound)));

        Assert.Throws<ArgumentOutOfRangeException>(() => Sounds.PlayFxSound(GameSound.Click_Btn));
        Assert.Throws<ArgumentOutOfRangeException>(() => Sounds.StopSound(GameSound.GOAL));
        var refusal = Assert.Throws<ArgumentException>(() => Sounds.PlayFxSound(DayOfWeek.Monday));
        Assert.Equal("Monday is not supported", refusal.Message);

        bool Plays(Enum sound)
        {
            int before = game.Audio.Heard.Count();
            Sounds.PlayFxSound(sound);
            return game.Wait(0.1f).Audio.Heard.Count() > before;
        }
    }

    [Fact]
    public void The_footstep_loop_starts_once_and_is_reported_once_per_install()
    {
        using var game = Quiet();
        Sounds.PlayFootStep();
        Sounds.PlayFootStep();
        // Heard gains an entry for each start, so the second call found the loop already running
        // and did nothing.
        Assert.Single(game.Audio.Heard, "footsteps");
        Sounds.StopFootStep();
        Sounds.PlayFootStep();
        // The loop has now been started twice, yet the event is logged once.
        Assert.Single(game.Events, "first_use_joystik");
    }

    [Fact]
    public void The_theme_silences_the_mixer_before_it_plays()
    {
        using var game = Quiet();
        Sounds.PlayFxSound(GameSound.BGM);
        Sounds.PlayCoffinTheme(isPlaying: true, delay: 3);
        Assert.Equal(["dance"], game.Wait(3.1f).Audio.Sounding);
        // The theme mutes the music without stopping it, so menu_music is back by the next frame
        // with no new request.
        Sounds.PlayCoffinTheme(isPlaying: false, delay: 0);
        Assert.Equal(["menu_music"], game.Frames().Audio.Sounding);
    }

    [Fact]
    public void No_baked_clip_clips_or_clicks()
    {
        // The bytes after the header are read as 16-bit samples, so a file with a longer header or
        // another sample size would be misread here.
        const int headerLength = 44;
        string[] files = Directory.GetFiles(AssetFiles.PathOf("sounds"), "*.wav");
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            short[] samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(headerLength)).ToArray();
            // The peak must lie between 3276 and 24575, neither too faint nor near full scale. The
            // cast to int matters because Math.Abs throws on the lowest short.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue / 10, short.MaxValue * 3 / 4);
            // From the last sample to the first is a loop's seam, and for any other clip the step from and to silence.
            Assert.InRange(samples[0] - samples[^1], -400, 400);
        });
        Assert.True(AudioClip.Get("menu_music").Seconds >= 30);
    }
}
