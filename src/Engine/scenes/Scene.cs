namespace Pitch.Engine;

/// <summary>Nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    internal List<Node> Roots { get; } = [];
}
