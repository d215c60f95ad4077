// The values by which sounds are asked for.
public sealed partial class SoundManager
{
    /// <summary>Music, interface and football sounds.</summary>
    public enum GameSound
    {
        BGM, Footstep, Spin, Lobby, ClockTick, RewardClick, ClockTickFast, ClockTickFaster, TimeOver, TimeBonus,
        BGM_GAME_TUG, Tap_Tug, Slap, MarbleThrow, Marble_Landing, Power_Click, Click_Btn, CharacterDead,
        BALL_IMPACT_BALL, BALL_IMPACT_BOUNCY, BALL_IMPACT_GOALPOST, BALL_IMPACT_GROUND, BALL_IMPACT_WOOD, ENEMY_IMPACT,
        SCORE_GOAL, GOAL, BALL_KICK, KO_WHISTLE, FT_WHISTLE, STD_LOOP, STD_GOAL, STD_NOTGOAL,
        BOOSTER_UPSIZE, BOOSTER_SHRINKSIZE, BOOSTER_DYNAMITE, PVP_START_GAME, WARNING_TIMER, IMPACT_KEY,
    }

    /// <summary>The older effects.</summary>
    public enum Other
    {
        MineExplode, PuddleFall, Push, PushFall, Saw, Dance_VS, Start_VS, KnifePickedPup, Tugging, Tugging_Win, Player_Fall,
        TesselLaunch, TesselExplosion, BarrelExplosion, WoodExplosion, RockExplosion, Jump, KnifeAttack, PlayerDie, HitBed,
    }

    /// <summary>What a breakable piece is made of.</summary>
    public enum BreakableObjectSound
    {
        Metal,
        Wood,
        Rock,
    }
}
