/// <summary>The sound of breakable rock.</summary>
public sealed class RockColliderSoundControoler() : BreakableSoundController(SoundManager.BreakableObjectSound.Rock);
