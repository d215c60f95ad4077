namespace Pitch.Engine;

/// <summary>A recipe for a node. Pools are kept by template, so make each template once.</summary>
public class Template(Func<Node> build)
{
    /// <summary>The template under a resource path, if there is one.</summary>
    public static Template? Load(string path) => Runtime.Options.Resources.GetValueOrDefault(path);

    /// <summary>Builds a copy outside every scene: none of its hooks has run yet.</summary>
    public Node Build() => build();

    /// <summary>Builds a copy as a root of the given scene, or of the first loaded one.</summary>
    public Node Spawn(Vector2 position = default, Scene? scene = null)
    {
        var node = build();
        node.Position = position;
        node.MoveToScene(scene ?? Scenes.Main);
        return node;
    }
}

/// <summary>A template that is known by a component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Node)
    where T : Component
{
    public new T Spawn(Vector2 position = default, Scene? scene = null) => base.Spawn(position, scene).Get<T>();
}
