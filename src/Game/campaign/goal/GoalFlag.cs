namespace Kestrel.ZorbinVudeze;

/// <summary>The flag on a goal.</summary>
public sealed class GoalFlag : FlagDisplay
{
    public required Node flagObject;

    /// <summary>Stands the flag upright, however its goal is tilted.</summary>
    public void KeepRotation() => flagObject.Rotation = 0;
}
