/// <summary>The base of every screen. There is no stack of screens: each hides itself and shows the next.</summary>
public class UICanvas : Component
{
    public bool isDestroyWhenClosed;
    public bool isDisableWhenClosed = true;
    public bool isAutoSetSortingLayer = true;

    protected bool isShow;

    public bool IsShow => isShow;

    public Node Rect => Node;

    /// <summary>One of these runs at each showing, the latest first.</summary>
    public Stack<Action> actionOpen => field ??= [];

    /// <summary>One of these runs at each hiding, the latest first.</summary>
    public Stack<Action> actionClose => field ??= [];

    public virtual void Show(bool _isShown, bool isHideMain = true)
    {
        if (_isShown && isAutoSetSortingLayer)
            Node.BringToFront();
        if (_isShown == isShow)
            return;
        isShow = _isShown;
        if (_isShown)
        {
            Node.IsOn = true;
            RunLatest(actionOpen);
            return;
        }
        RunLatest(actionClose);
        if (isDestroyWhenClosed && !isDisableWhenClosed)
            Node.Destroy();
        else
            Node.IsOn = isShow; // The callback may have shown the screen again.
    }

    /// <summary>How a screen is closed.</summary>
    public virtual void OnBackPressed() => Show(false, true);

    public void SetActionOpen(Action? action) => Push(actionOpen, action);

    public void SetActionClose(Action? action) => Push(actionClose, action);

    private static void Push(Stack<Action> actions, Action? action)
    {
        if (action != null)
            actions.Push(action);
    }

    private static void RunLatest(Stack<Action> actions)
    {
        if (actions.TryPop(out var action))
            action();
    }
}
