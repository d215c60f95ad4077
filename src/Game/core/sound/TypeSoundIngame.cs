/// <summary>The sounds of picking something up.</summary>
public enum TypeSoundIngame
{
    NONE,
    PICK_COIN,
    COLLECT_SPEED,
}
