/*
 * Wraps the static Runtime for tests: the constructor starts it and Dispose shuts it down, so a
 * test keeps its sandbox for as long as it uses the engine.
 */
namespace Pitch.Tests;

/// <summary>The engine with one empty scene and no game.</summary>
internal sealed class Sandbox : IDisposable
{
    public Sandbox(Action<Exception>? onError = null, Dictionary<string, Template>? resources = null, TimeProvider? time = null)
    {
        Runtime.Start(new RuntimeOptions
        {
            BuildList = [() => Root, () => new Node("Other")],
            Preferences = new PreferenceStore(),
            Resources = resources ?? [],
            OnError = onError,
            OnLog = (_, line) => Logged.Add(line),
            Time = time ?? TimeProvider.System,
        });
        Run(1);
    }

    /// <summary>
    /// Set before the constructor's body runs, so the delegate in BuildList finds it ready.
    /// </summary>
    public Node Root { get; } = new("Root");

    public List<string> Logged { get; } = [];

    /// <summary>Frames of a tenth of a second.</summary>
    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Frame(0.1f);
    }

    public void Dispose() => Runtime.Shutdown();
}
