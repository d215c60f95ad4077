namespace Kestrel.ZorbinVudeze;

/// <summary>Says whose turn it is, with his portrait and the seconds that he has left.</summary>
public abstract class UiTurnBanner : UICanvas
{
    public required SkeletonView portrait;
    public required Baller_SkinChanger skinChanger;
    public required ClockLabel timer;
    public required AnimationClip idle;
    public required AnimationClip ready;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        timer.Node.IsOn = _isShown;
        if (_isShown)
            Init();
        else
            portrait.Play(idle);
    }

    public void Init()
    {
        Dress();
        portrait.Play(ready);
    }

    public void DisplayTimer(float timeToDisplay) => timer.ShowSeconds(timeToDisplay);

    protected abstract void Dress();
}
