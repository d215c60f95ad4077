/// <summary>The shell of a connection check. The game plays offline, so it checks nothing.</summary>
public sealed class PopupNoInternet : Component
{
    public float interval = 10;
    public float timeCheckInternet;

    public void CheckInternet() { }

    protected override void OnCreate() => timeCheckInternet = interval;
}
