/*
 * Assembles a node that carries the sound manager, its audio sources, a two-parameter mixer and
 * the bank of clips. Build makes the mixer and bank first, because the sources are wired to them
 * as they are created. Bank matches each field to a clip by name, through the Get and All helpers.
 * The master scene calls Build directly, and GameSetup also registers it as the "SoundManager"
 * resource; each call makes a separate node, mixer and bank.
 */
using static Pitch.Engine.AudioClip;

namespace Pitch.Content;

/// <summary>The sound player with its sources and its bank of clips.</summary>
internal static class SoundTemplate
{
    public static Node Build()
    {
        var node = new Node("SoundManager");
        // The mixer is created with the same two constants that the sources name in their outputs.
        // A source on a parameter the mixer was not given would break that pairing, so add a new
        // parameter in both places.
        var mixer = new AudioMixer(SoundManager.MusicParameter, SoundManager.EffectsParameter);
        // Shared by the one-shot, footstep and fast-tick sources, so that one parameter governs
        // all three.
        var effects = (mixer, SoundManager.EffectsParameter);
        // The bank must be ready before the sources, since the footstep source takes its clip from
        // it.
        var bank = node.Add(Bank());
        // Add returns the manager, and .Node leads back from it to the node made above. The
        // footstep and fast-tick sources loop, so they sound until stopped; the fast-tick source
        // gets no clip here and needs one before it can be heard.
        return node.Add(new SoundManager
        {
            soundData = bank,
            audioMixer = mixer,
            bgMusic = node.Add(new AudioSource { Output = (mixer, SoundManager.MusicParameter) }),
            fxSound = node.Add(new AudioSource { Output = effects }),
            fxSoundFootStep = node.Add(new AudioSource { Output = effects, Clip = bank.AudioFootStep, Loop = true }),
            clockTickFast = node.Add(new AudioSource { Output = effects, Loop = true }),
            coffinSource = node.Add(new AudioSource { Clip = Get("dance") }),
        }).Node;
    }

    /// <summary>
    /// Several fields may share one clip name, so replacing a recording can change unrelated
    /// events: "explosion" serves the dynamite booster, the tessel, the barrel and the mine. In the
    /// lists, position and length count as well as content. AudioBgs has five slots from three
    /// names: 0 and 3 hold the menu music, 1 and 4 the duel music, and 2 the stadium.
    /// </summary>
    private static SoundData Bank() => new()
    {
        ballKick = Get("kick"),
        biBall = Get("ball_ball"),
        biBouncy = Get("ball_bouncy"),
        biGoalpost = Get("ball_post"),
        biGround = Get("ball_ground"),
        biWood = Get("ball_wood"),
        enemyImpact = Get("ball_body"),
        impact_key = Get("key"),
        scoreGoal = Get("net"),
        goal = Get("goal"),
        ko_whistle = Get("whistle_kick_off"),
        ft_whistle = Get("whistle_full_time"),
        std_loop = Get("stadium"),
        std_goal = Get("crowd_roar"),
        std_notgoal = Get("crowd_sigh"),
        booster_upsize = Get("grow"),
        booster_shrinksize = Get("shrink"),
        booster_dynamite = Get("explosion"),
        pvp_start_game = Get("match_start"),
        warning_timer = Get("clock_warning"),

        AudioClickBtn = Get("click"),
        AudioReward = Get("reward"),
        AudioRewardClick = Get("coin"),
        AudioSpinWheel = Get("wheel"),
        AudioWin = Get("win"),
        AudioLose = Get("lose"),
        AudioOverTime = Get("clock_tick"),
        AudioClockTick = Get("clock_tick"),
        AudioClockTickFast = Get("clock_fast"),
        AudioClockTickFaster = Get("clock_faster"),
        AudioTimeOver = Get("time_over"),
        AudioMoreTime = Get("upgrade"),
        AudiosLobby = All("menu_music", "duel_music"),
        AudioBgs = All("menu_music", "duel_music", "stadium", "menu_music", "duel_music"),
        ListAudioCollects = All("coin", "upgrade"),

        // The last clip of these two lists is never drawn, so it repeats the first.
        ListCharacterDieSounds = All("hurt_1", "hurt_2", "hurt_1"),
        WoodCollideSounds = All("wood_break_1", "wood_break_2", "wood_break_3", "wood_break_1"),

        startVS = Get("face_off"),
        danceVS = Get("dance"),
        TesselLaunch = Get("launch"),
        TesselExplosion = Get("explosion"),
        BarrelExplosion = Get("explosion"),
        WoodExplosion = Get("wood_break_1"),
        RockExplosion = Get("rock_break"),

        // Nothing asks for the rest; each borrows a sound that fits.
        RockCollideSounds = All("rock_break"),
        AudioPlayerFalls = All("hurt_1", "hurt_2"),
        AudioPlayerDie = All("hurt_1", "hurt_2"),
        AudioMineExplode = Get("explosion"),
        AudioPuddleFall = Get("ball_ground"),
        Push = Get("ball_body"),
        PushFall = Get("hurt_2"),
        SawHit = Get("wood_break_2"),
        Jump = Get("ball_bouncy"),
        HitBedSound = Get("ball_bouncy"),
        KnifePickedUp = Get("key"),
        KnifeAttack = Get("launch"),
        AudioTapTug = Get("click"),
        AudioTugging = Get("hurt_1"),
        AudioTugWin = Get("win"),
        AudioSlap = Get("ball_body"),
        AudioMarbleThrow = Get("launch"),
        AudioMarbleLanding = Get("ball_wood"),
        AudioPowerClick = Get("click"),
        AudioFootStep = Get("footsteps"),
        AudioRevive = Get("grow"),
        AudioStartCrewmate = Get("match_start"),
        AudioStartImpostor = Get("face_off"),
    };

    /// <summary>
    /// Looks up each name in turn and keeps order and repeats, so three names with one repeated
    /// still give three entries. No names give an empty array, not null.
    /// </summary>
    private static AudioClip[] All(params string[] names) => Array.ConvertAll(names, Get);
}
