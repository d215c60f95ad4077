/// <summary>An overlay that blocks the screen while something is awaited, and gives up after a time.</summary>
[Singleton("Popup/WaitingCanvas", true)]
public sealed class WaitingCanvas : SingletonOverlay<WaitingCanvas>
{
    private DelayedCall? timeOutDisposable;

    /// <summary>The time-out counts while the game is paused too, so the overlay can never stay for good.</summary>
    public void Show(string text, Action? timeoutAction, float timeout)
    {
        timeOutDisposable?.Cancel();
        Node.IsOn = isShow = true;
        timeOutDisposable = AfterUnscaled(timeout, () =>
        {
            Hide();
            timeoutAction?.Invoke();
        });
    }

    public override void Hide()
    {
        if (!IsAlive)
            return;
        Node.IsOn = isShow = false;
        timeOutDisposable?.Cancel();
    }
}
