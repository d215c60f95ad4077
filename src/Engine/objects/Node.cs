using System.Runtime.InteropServices;

namespace Pitch.Engine;

/// <summary>
/// An object of a scene: a place, its components and its children. A new node is outside every scene, so a builder can
/// wire it at leisure; its hooks run when it joins one.
/// </summary>
public sealed partial class Node(string name)
{
    private static readonly PerRun<List<Node>> Doomed = new(() => []);

    // Hooks may switch other nodes, so each switch works on its own stretch of this one list.
    private static readonly PerRun<List<Component>> Switching = new(() => []);

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    // Out of its parent's list while still below it, as a destroyed node is: its place in the world is never kept.
    private bool isAdrift;

    public string Name { get; set; } = name;

    public Node? Parent
    {
        get;
        private set
        {
            field = value;
            Moved();
        }
    }

    public IReadOnlyList<Node> Children => children;

    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            SyncActive();
        }
    } = true;

    /// <summary>In a scene, switched on, and below nodes that all are.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Counts the times that the node stopped being active, which is what ends its routines.</summary>
    internal int Interruptions { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.SyncActive();
        return component;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public Node AddChild(string childName, float x = 0, float y = 0) =>
        AddChild(new Node(childName) { LocalPosition = new(x, y) });

    /// <summary>Takes a node as the last child, keeping its local position.</summary>
    public Node AddChild(Node child)
    {
        child.Attach(this, Scene);
        return child;
    }

    /// <summary>Moves under another node without moving in the world.</summary>
    public void SetParent(Node parent) => AttachInPlace(parent, parent.Scene);

    /// <summary>Becomes a root of a scene without moving in the world.</summary>
    public void MoveToScene(Scene scene) => AttachInPlace(null, scene);

    /// <summary>Becomes the last of its siblings, which draws it in front of them.</summary>
    public void BringToFront()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Add(this);
    }

    public bool IsInside(Node ancestor) => this == ancestor || (Parent != null && Parent.IsInside(ancestor));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest one on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every one on this node and below it, switched off or not, in drawing order.</summary>
    public List<T> FindAllBelow<T>(List<T>? found = null)
        where T : class
    {
        found ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.FindAllBelow(found);
        return found;
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Doomed.Value.Add(this);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsOn = false;
        Detach();
        Settle(Scene, isOutOfPlace: true);
        Bury();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal static void DestroyDoomed()
    {
        var doomed = Doomed.Value;
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    internal void Forget(Component component) => components.Remove(component);

    private void Attach(Node? parent, Scene? scene)
    {
        Detach();
        Parent = parent;
        (parent?.children ?? scene?.Roots)?.Add(this);
        Settle(scene, parent?.isAdrift ?? false);
        SyncActive();
    }

    private void Detach() => (Parent?.children ?? Scene?.Roots)?.Remove(this);

    private void Settle(Scene? scene, bool isOutOfPlace)
    {
        (Scene, isAdrift) = (scene, isOutOfPlace);
        if (isOutOfPlace)
            ForgetWorld();
        foreach (var child in children)
            child.Settle(scene, isOutOfPlace);
    }

    private void Bury()
    {
        IsAlive = false;
        foreach (var component in components.ToArray())
            component.Destroy();
        // A destruction hook may rescue a child by giving it another parent.
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.Bury();
        }
    }

    // All flags are set before any hook runs, so that a hook finds the rest of its scene or template active.
    private void SyncActive()
    {
        if (IsActive == ShouldBeActive())
            return;
        var switching = Switching.Value;
        int first = switching.Count;
        SetFlags(switching);
        int end = switching.Count;
        for (int i = first; i < end; i++)
            switching[i].SyncActive();
        switching.RemoveRange(first, end - first);
    }

    private bool ShouldBeActive() => IsOn && IsAlive && (Parent?.IsActive ?? Scene != null);

    private void SetFlags(List<Component> switching)
    {
        if (IsActive == ShouldBeActive())
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Interruptions++;
        switching.AddRange(components);
        foreach (var child in children)
            child.SetFlags(switching);
    }
}
