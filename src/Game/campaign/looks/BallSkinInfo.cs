/// <summary>The look of one ball.</summary>
public sealed class BallSkinInfo
{
    public required Sprite sprite;
    public required TypeTrail TypeTrail;
}
