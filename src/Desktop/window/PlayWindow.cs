using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pitch.Desktop;

/// <summary>The window that the player plays in: each frame it feeds input, steps the engine and draws.</summary>
public sealed class PlayWindow : PortraitWindow
{
    private const string Icon = "scenery/icon/icon";

    // Longer than collecting what a scene change leaves behind takes. At 100 frames a second or more no frame leaves that
    // much, and the collector then works as it would by itself.
    private static readonly TimeSpan SpareTimeToCollect = TimeSpan.FromMilliseconds(10);

    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly RuntimeOptions options;
    private readonly ErrorLog errors;

    private readonly List<IDisposable> owned = [];
    private readonly FramePacer pacer = new();
    private readonly LeftoverCollector garbage = new();
    private WindowInput input = null!;
    private Renderer renderer = null!;
    private volatile bool isAskedToQuit;

    /// <summary>
    /// Opens the window while <paramref name="starting"/> gets the options ready on another thread; what it throws is
    /// thrown here, before the window is shown.
    /// </summary>
    public PlayWindow(Task<RuntimeOptions> starting, ErrorLog errors) : this(starting, errors, OpenDisplay(starting).FittingWindow)
    {
    }

    private PlayWindow(Task<RuntimeOptions> starting, ErrorLog errors, Xna.Point size)
        : base(ReadingAhead(starting, size), waitsForRefresh: true)
    {
        options = starting.GetAwaiter().GetResult();
        this.errors = errors;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = typeof(PlayWindow).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
        Window.AllowUserResizing = true;
        Sdl.SetIcon(Window.Handle, Art.Get(Icon));
        renderer = new Renderer(GraphicsDevice);
        input = new WindowInput(this);
        owned.AddRange([renderer, input, .. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, AskToQuit))]);

        double refreshRate = DesktopDisplay.Open().RefreshRate;
        Runtime.Start(options with { RefreshRate = refreshRate, OnError = errors.Write, Audio = new Speakers() });
    }

    protected override void Update(Xna.GameTime time)
    {
        if (isAskedToQuit)
            Exit();
        Runtime.SetPaused(input.IsMinimised);
        if (Runtime.IsPaused)
        {
            // No frame ends while the game is paused, but what it saved on pausing must reach the disk.
            Prefs.Store.EndFrame();
            SuppressDraw();
            pacer.Wait(Runtime.TargetFrameRate);
        }
        Runtime.Frame((float)time.ElapsedGameTime.TotalSeconds);
    }

    protected override void Draw(Xna.GameTime time)
    {
        try
        {
            renderer.Draw(Letterbox);
        }
        catch (Exception exception)
        {
            errors.Write(exception);
        }
    }

    // Waiting here, just before the next frame's events are read, keeps the pointer's lag short.
    protected override void EndDraw()
    {
        base.EndDraw();
        if (pacer.TimeLeft(Runtime.TargetFrameRate) >= SpareTimeToCollect)
            garbage.CollectIfDue();
        pacer.Wait(Runtime.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        Runtime.Shutdown();
        owned.ForEach(part => part.Dispose());
        base.Dispose(disposing);
    }

    // A second copy says that the game is running, rather than that it found no display.
    private static DesktopDisplay OpenDisplay(Task<RuntimeOptions> starting)
    {
        try
        {
            return DesktopDisplay.Open();
        }
        catch (NoDisplayException)
        {
            starting.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>
    /// Reads the icon, the pages of the first frame and the font's measures on another thread while the window and its
    /// graphics device open,
    /// which takes far longer.
    /// </summary>
    private static Xna.Point ReadingAhead(Task<RuntimeOptions> starting, Xna.Point size)
    {
        int level = Renderer.LevelFor(new Letterbox(size));
        Task.Run(async () =>
        {
            _ = Art.Get(Icon).Pixels;
            foreach (string sprite in (await starting).FirstPictures)
                Art.Get(sprite).Page.ReadAhead(level);
            RuntimeHelpers.RunClassConstructor(typeof(Font).TypeHandle);
        });
        return size;
    }

    // The signal comes on another thread; the game leaves between two frames, with its progress saved.
    private void AskToQuit(PosixSignalContext signal) => signal.Cancel = isAskedToQuit = true;
}
