namespace Kestrel.ZorbinVudeze;

/// <summary>The flag on a goal.</summary>
public sealed class GoalFlag : FlagDisplay
{
    public required Node flagObject;

    /// <summary>Stands the flag upright and reading the right way round, however its goal is tilted or flipped.</summary>
    public void KeepRotation()
    {
        flagObject.Yaw = 0;
        flagObject.Rotation = 0;
        if (flagObject.IsMirrored)
            flagObject.Yaw = 180;
        KeepReadable();
    }
}
