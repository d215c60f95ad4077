using System.Reflection;

/// <summary>A component of which there is one: found in the loaded scenes, or made from its template on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly PerRun<T?> _instance = new();
    private static readonly PerRun<bool> _instantiated = new();

    /// <summary>This copy was made while another existed, and is on its way out.</summary>
    protected bool isDestroy;

    /// <summary>None only if there is neither a copy nor a template, which is a fault of the content.</summary>
    public static T Instance
    {
        get => (_instantiated.Value ? _instance.Value : Instance = (Adopt() ?? CreateFromTemplate())!)!;
        set => (_instance.Value, _instantiated.Value) = (value, value != null);
    }

    public static bool Instantiated => _instantiated.Value;

    private static SingletonAttribute? Attribute => typeof(T).GetCustomAttribute<SingletonAttribute>();

    public virtual void Init() { }

    protected override void OnCreate()
    {
        isDestroy = Scenes.FindActive<T>().Count > 1;
        if (isDestroy)
            Node.Destroy();
        OnAwake();
    }

    protected virtual void OnAwake() { }

    // The copy that went may have been the adopted one, so the next use looks again.
    protected override void OnDestroy() => _instantiated.Value = false;

    private static T? Adopt()
    {
        var copies = Scenes.FindActive<T>();
        if (copies.Count == 0)
            return null;
        foreach (var surplus in copies.Skip(1))
            surplus.Node.DestroyNow();
        if (Attribute is { IsDontDestroy: true })
            copies[0].Node.MoveToScene(Scenes.Kept);
        return copies[0];
    }

    private static T? CreateFromTemplate()
    {
        if (Attribute is not { Name.Length: > 0 } attribute || Template.Load(attribute.Name) is not { } template)
            return null;
        var node = template.Spawn();
        node.Name = typeof(T).Name;
        return node.Get<T>();
    }
}
