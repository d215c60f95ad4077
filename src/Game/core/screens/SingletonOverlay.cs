/// <summary>An overlay that is made on first use, starts hidden and stays for the rest of the run.</summary>
public abstract class SingletonOverlay<T> : Singleton<T>
    where T : SingletonOverlay<T>
{
    public bool isShow { get; protected set; }

    public abstract void Hide();

    protected override void OnCreate()
    {
        base.OnCreate();

        // The lookup finds only active copies, so it must adopt this one before it is hidden.
        if (!isDestroy)
            Instance.Init();
        if (!isShow)
            Hide();
    }
}
