// OUTLINE
public class SoundManager : Component
{
    public enum GameSound { BGM }
    public static SoundManager Instance { get; } = new();
    public void StopSound(Enum sound) { }
    public void PlayFxSound(Enum sound) { }
    public void PlaySoundButton() { }
    public void PlaySoundReward() { }
}
