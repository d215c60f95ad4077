/// <summary>The sound of breakable wood.</summary>
public sealed class WoodCollideSoundController() : BreakableSoundController(SoundManager.BreakableObjectSound.Wood);
