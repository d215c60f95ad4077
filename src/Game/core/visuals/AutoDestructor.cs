/// <summary>Gets rid of its object some time after it is switched on.</summary>
public sealed class AutoDestructor : Component
{
    public float timeDestroy = 1.5f;
    /// <summary>
    /// While true this overrides typeDestroy, which counts only when it is false.
    /// </summary>
    public bool isPutToPool = true;
    public TypeDestroy typeDestroy;

    private DelayedCall? scheduled;

    public enum TypeDestroy
    {
        Disable,
        PutToPool,
        Destroy,
    }

    /// <summary>
    /// A pooled object is switched on anew at each spawn, so each use gets a full timer.
    /// </summary>
    protected override void OnEnable() => scheduled = After(timeDestroy, AutoDestroy);

    /// <summary>
    /// Without this an object returned early could be taken away in its next use.
    /// </summary>
    protected override void OnDisable() => scheduled?.Cancel();

    private void AutoDestroy()
    {
        if (isPutToPool || typeDestroy == TypeDestroy.PutToPool)
            SimplePool.Despawn(Node);
        else if (typeDestroy == TypeDestroy.Destroy)
            Node.Destroy();
        else
            Node.IsOn = false;
    }
}
