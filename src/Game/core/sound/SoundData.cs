/// <summary>The clip bank. A clip that is missing plays nothing.</summary>
public sealed class SoundData : Component
{
    /// <summary>
    /// Each clip must be assigned when the bank is built, though null is allowed and reaches the
    /// audio source as it is.
    /// </summary>
    public required AudioClip? biBall, biBouncy, biGoalpost, biGround, biWood, enemyImpact, ballKick, impact_key;
    public required AudioClip? scoreGoal, goal, ko_whistle, ft_whistle, std_loop, std_goal, std_notgoal;
    public required AudioClip? booster_upsize, booster_shrinksize, booster_dynamite, pvp_start_game, warning_timer;

    /// <summary>
    /// AudioWin and AudioLose serve both the level results and the crewmate and impostor endings in
    /// SoundManager.
    /// </summary>
    public required AudioClip? AudioClickBtn, AudioReward, AudioRewardClick, AudioSpinWheel, AudioWin, AudioLose;
    public required AudioClip? AudioClockTick, AudioClockTickFast, AudioClockTickFaster;
    public required AudioClip? AudioOverTime, AudioTimeOver, AudioMoreTime;

    /// <summary>The menu music first, then the in-game music.</summary>
    public required AudioClip[] AudiosLobby;

    /// <summary>
    /// Order matters in ListAudioCollects: PlaySoundCollectible reads entry type - 1, so PICK_COIN
    /// (1) takes entry 0 and COLLECT_SPEED (2) entry 1. PlayBGM picks from AudioBgs by index.
    /// </summary>
    public required AudioClip[] AudioBgs, ListAudioCollects, ListCharacterDieSounds, AudioPlayerFalls, AudioPlayerDie;
    public required AudioClip[] WoodCollideSounds, RockCollideSounds;

    /// <summary>
    /// RockExplosion is also what BreakableObjectSound.Rock plays on a given source.
    /// </summary>
    public required AudioClip? danceVS, startVS, TesselLaunch, TesselExplosion, BarrelExplosion, WoodExplosion, RockExplosion;
    public required AudioClip? AudioMineExplode, AudioPuddleFall, Push, PushFall, SawHit, Jump, HitBedSound;
    public required AudioClip? KnifePickedUp, KnifeAttack, AudioTapTug, AudioTugging, AudioTugWin, AudioSlap;
    public required AudioClip? AudioMarbleThrow, AudioMarbleLanding, AudioPowerClick;
    public required AudioClip? AudioFootStep, AudioRevive, AudioStartCrewmate, AudioStartImpostor;
}
