/*
 * Shows and hides a turn banner for its subclasses, which supply the portrait, the clock and the
 * dressing: showing dresses the portrait and plays the ready clip, hiding returns it to idle, and
 * the clock is switched along with the banner.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Says whose turn it is, with his portrait and the seconds that he has left.</summary>
public abstract class UiTurnBanner : UICanvas
{
    public required Baller_SkinChanger skinChanger;
    public required AnimationClip idle;
    public required AnimationClip ready;

    protected abstract SkeletonView Portrait { get; }

    protected abstract ClockLabel Timer { get; }

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        Timer.Node.IsOn = _isShown;
        if (_isShown)
            Init();
        else
            Portrait.Play(idle);
    }

    public void Init()
    {
        Dress();
        Portrait.Play(ready);
    }

    public void DisplayTimer(float timeToDisplay) => Timer.ShowSeconds(timeToDisplay);

    protected abstract void Dress();
}
