// OUTLINE
public class SoundManager : Component
{
    /// <summary>
    /// The numbers follow the order of the names, so a sound inserted in the middle shifts those
    /// after it.
    /// </summary>
    public enum GameSound { BGM, RewardClick, Lobby, BALL_KICK, BALL_IMPACT_BALL, BALL_IMPACT_BOUNCY, BALL_IMPACT_GOALPOST, BALL_IMPACT_GROUND, BALL_IMPACT_WOOD, ENEMY_IMPACT, SCORE_GOAL, GOAL }
    public static SoundManager Instance { get; } = new();
    /// <summary>
    /// Takes the general Enum type, so values of enums other than GameSound also compile here, and
    /// each value is boxed.
    /// </summary>
    public void StopSound(Enum sound) { }
    public void PlayFxSound(Enum sound) { }
    public void StopFootStep() { }
    public void PlaySoundButton() { }
    public void PlaySoundReward() { }
    public void PlaySoundOverTime() { }
}
