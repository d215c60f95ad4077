/*
 * Applies a ball skin by setting its sprite and lighting the one trail that goes with it. Refresh
 * takes the equipped ball, and Change takes any index. On a screen, enabling the component starts
 * a looping bounce of ball and shadow, and disabling rewinds it.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Shows a ball's sprite and its trail. As a preview on a screen it also bounces.</summary>
public sealed class Baller_BallVisual : Component
{
    private const float FallSeconds = 0.5f;
    private const float SmallestShadow = 0.5f;

    public bool isUi = true;
    public Node? rawImage;
    public Node? ball;
    public Node? shadow;
    public required Image ballVisual;
    public float yEnd = -2.5f;

    /// <summary>By <see cref="TypeTrail"/>.</summary>
    public required Node[] arrTrails;
    public required DataTextureSkin dataTextureSkin;

    private Node? currentTrail;
    private Tween? bounceTween;
    private Tween? scaleTween;

    public void Refresh() => Change(PlayerDataManager.GetIdEquipSkin(TypeEquipment.Ball));

    public void Change(int index)
    {
        // A negative index leaves the current look in place.
        if (index < 0)
            return;
        var look = dataTextureSkin.arrBallVisuals.AtOrFirst(index);
        ballVisual.Sprite = look.sprite;
        // The old trail goes off before the new one comes on; the other way round, two skins
        // sharing a trail would end with it off.
        currentTrail?.IsOn = false;
        currentTrail = arrTrails[(int)look.TypeTrail];
        currentTrail.IsOn = true;
    }

    public void Toggle(bool isToggle)
    {
        Node.IsOn = isToggle;
        rawImage?.IsOn = isToggle;
    }

    protected override void OnEnable()
    {
        if (!isUi || ball == null || shadow == null)
            return;
        // Created once and replayed on later enables. Both tweens last the same time, so the
        // shadow grows to full size just as the ball reaches yEnd.
        bounceTween ??= ball.TweenLocalY(yEnd, FallSeconds).Eased(Ease.InQuad).Yoyo();
        if (scaleTween == null)
        {
            shadow.LocalScale = new Vector2(SmallestShadow);
            scaleTween = shadow.TweenScale(1, FallSeconds).Eased(Ease.InQuad).Yoyo();
        }
        bounceTween.Play();
        scaleTween.Play();
    }

    protected override void OnDisable()
    {
        bounceTween?.Rewind();
        scaleTween?.Rewind();
    }
}
