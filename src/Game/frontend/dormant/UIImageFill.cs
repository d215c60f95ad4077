/// <summary>Eases an image's fill to a value.</summary>
public sealed class UIImageFill : Component
{
    public required Image image;
    private Tween? tween;

    public void SetValue(float percent, float valueChangeTime)
    {
        // Stops the earlier tween, as two running at once would both write the same fill.
        tween?.Stop();
        // A zero duration needs no tween and sets the fill at once.
        if (valueChangeTime == 0)
            image.FillAmount = percent;
        else
            tween = image.TweenFill(Maths.Clamp01(percent), valueChangeTime).Eased(Ease.InOutCubic);
    }
}
