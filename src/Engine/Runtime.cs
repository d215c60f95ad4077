namespace Pitch.Engine;

/// <summary>Starts, steps and shuts down the engine. The window and the headless driver both go through here.</summary>
public static class Runtime
{
    private static RuntimeOptions? options;
    private static Node? coverOfThisFrame;

    /// <summary>Raised with true when the app is put away and with false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    public static bool IsPaused { get; private set; }

    /// <summary>
    /// A canvas that has taken over the screen, as a full-screen ad does. From the next frame on only what is inside it
    /// runs, is drawn and gets input; the time of everything else stands still.
    /// </summary>
    public static Node? Cover { get; set; }

    public static int TargetFrameRate { get; set; }

    public static double RefreshRate => Options.RefreshRate;

    internal static RuntimeOptions Options => options ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>Starts a fresh run, whose first frame loads the scene at build index 0.</summary>
    public static void Start(RuntimeOptions runOptions)
    {
        Shutdown();
        options = runOptions;
        Prefs.Store = runOptions.Preferences;
        TargetFrameRate = 60;
        Scenes.Load(0, SceneLoadMode.Single);
    }

    /// <summary>Forgets the whole run, without calling any hook.</summary>
    public static void Shutdown()
    {
        Audio.StopAll();
        PerRun.ForgetAll();
        PauseChanged = null;
        IsPaused = false;
        Cover = coverOfThisFrame = null;
        options = null;
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Guard(static () => PauseChanged?.Invoke(IsPaused));
        Audio.Sync();
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last.</summary>
    public static void Frame(float seconds)
    {
        if (IsPaused)
            return;
        coverOfThisFrame = Cover;
        bool isCovered = Cover != null;

        Clock.Advance(seconds, isCovered);
        Audio.Advance();
        Input.Advance(isCovered);
        MainThread.RunPosted();
        if (!isCovered)
            Scenes.FinishRequests();
        Hooks.RunStarts();
        if (!isCovered)
            Physics.Advance();
        InterfaceEvents.Dispatch();
        if (!isCovered)
            Physics.DispatchTap();
        Hooks.Run(Hook.Update);
        Routines.Advance();
        DelayedCall.AdvanceAll();
        Tweens.Advance(isLate: false);
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateUpdate);
        Tweens.Advance(isLate: true);
        Routines.EndFrame();
        if (!isCovered)
            Camera.Main?.FollowRig();
        Node.DestroyDoomed();
        InterfaceEvents.EndFrame();
        Audio.Sync();
        Prefs.Store.EndFrame();
    }

    /// <summary>False for what a cover has frozen. No node means the game at large.</summary>
    internal static bool Runs(Node? node) => coverOfThisFrame == null || (node != null && node.IsInside(coverOfThisFrame));

    /// <summary>An exception filter for callbacks: true when the host took the exception and the frame may go on.</summary>
    internal static bool Report(Exception exception)
    {
        options?.OnError?.Invoke(exception);
        return options?.OnError != null;
    }

    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception) when (Report(exception))
        {
        }
    }
}
