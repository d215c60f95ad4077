namespace Pitch.Engine;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex, SceneLoadMode mode) => (BuildIndex, Mode) = (buildIndex, mode);

    public bool IsDone { get; internal set; }

    internal int BuildIndex { get; }

    internal SceneLoadMode Mode { get; }

    /// <summary>Calls the load off, unless it has already happened.</summary>
    public void Cancel() => IsDone = true;
}
