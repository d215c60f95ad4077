namespace Pitch.Engine;

/// <summary>Loads and unloads scenes by build index. Requests are carried out at the start of the next frame.</summary>
public static class Scenes
{
    private static readonly PerRun<List<Scene>> LoadedScenes = new(() => []);
    private static readonly PerRun<Scene> KeptScene = new(() => new Scene(-1));
    private static readonly PerRun<Queue<Scene>> Unloads = new(() => []);
    private static readonly PerRun<Queue<SceneLoad>> Loads = new(() => []);

    /// <summary>In the order in which they were loaded.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedScenes.Value;

    public static int BuildListLength => Runtime.Options.BuildList.Count;

    /// <summary>Where new nodes go unless they are told otherwise.</summary>
    public static Scene Main => Loaded.Count > 0 ? Loaded[0] : Kept;

    /// <summary>Holds the nodes that outlive every scene.</summary>
    public static Scene Kept => KeptScene.Value;

    public static SceneLoad Load(int buildIndex, SceneLoadMode mode)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, BuildListLength);
        var load = new SceneLoad(buildIndex, mode);
        Loads.Value.Enqueue(load);
        return load;
    }

    public static void Unload(Scene scene) => Unloads.Value.Enqueue(scene);

    /// <summary>Every such component in any scene, switched off or not.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var root in Loaded.Append(Kept).SelectMany(scene => scene.Roots))
            root.FindAllBelow(found);
        return found;
    }

    /// <summary>Every such component on an active node.</summary>
    public static List<T> FindActive<T>()
        where T : Component => FindAll<T>().FindAll(component => component.Node.IsActive);

    internal static void FinishRequests()
    {
        while (Unloads.Value.TryDequeue(out var scene))
            Remove(scene);
        for (int left = Loads.Value.Count; left > 0; left--)
        {
            try
            {
                Finish(Loads.Value.Dequeue());
            }
            catch (Exception exception) when (Runtime.Report(exception))
            {
            }
        }
    }

    private static void Finish(SceneLoad load)
    {
        if (load.IsDone)
            return;
        load.IsDone = true;
        while (load.Mode == SceneLoadMode.Single && Loaded.Count > 0)
            Remove(Loaded[^1]);
        var root = Runtime.Options.BuildList[load.BuildIndex]();
        var scene = new Scene(load.BuildIndex);
        LoadedScenes.Value.Add(scene);
        root.MoveToScene(scene);
    }

    private static void Remove(Scene scene)
    {
        while (scene.Roots.Count > 0)
            scene.Roots[^1].DestroyNow();
        LoadedScenes.Value.Remove(scene);
    }
}
