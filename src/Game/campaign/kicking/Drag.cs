namespace Kestrel.ZorbinVudeze;

/// <summary>A slingshot pull, in screen units: the kick goes from the pointer through the point where it was pressed.</summary>
public readonly struct Drag(Vector2 press, Vector2 pointer, float fullLength)
{
    /// <summary>The pull that gives full power: a quarter of the picture's height.</summary>
    public const float FullLength = Display.Height / 4;

    private const int WeakestPercent = 5;
    private const int ShakingPercent = 90;

    public float Length => Vector2.Distance(press, pointer);

    /// <summary>Of length 1, or zero while the pointer has not moved.</summary>
    public Vector2 Direction => (press - pointer).Unit();

    /// <summary>The power from 0 to 1, which a kick uses.</summary>
    public float Fraction => Maths.Clamp01(Length / fullLength);

    /// <summary>The power in whole percent, which the preview and the read-outs use.</summary>
    public int Percent => (int)(Fraction * 100);

    public bool HasMoved => Length > 1;

    public bool IsStrongEnough => HasMoved && Percent > WeakestPercent;

    /// <summary>Whole degrees between the kick and the way the kicker faces.</summary>
    public int AngleFrom(bool isFacingRight)
    {
        Vector2 pull = press - pointer;
        double ahead = isFacingRight ? pull.X : -pull.X;
        return Direction == Vector2.Zero ? 0 : (int)double.RadiansToDegrees(Math.Atan2(Math.Abs(pull.Y), ahead));
    }

    public Vector2 PreviewVelocity(float force) => Direction * force * Percent / 100;

    /// <summary>Keeps the camera trembling while the pull is near full power.</summary>
    public void ShakeCamera()
    {
        if (Percent >= ShakingPercent)
            GameManager.Instance.FeelManager.PlayFeedback(TypeFeedback.AIMING_CAMERA_SHAKE, isLoop: true);
        else
            StopShaking();
    }

    public static void StopShaking() => GameManager.Instance.FeelManager.StopFeedback(TypeFeedback.AIMING_CAMERA_SHAKE);
}
