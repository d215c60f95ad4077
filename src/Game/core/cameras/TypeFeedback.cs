namespace Kestrel.ZorbinVudeze;

/// <summary>The feedback effects.</summary>
public enum TypeFeedback
{
    AIMING_CAMERA_SHAKE,
}
