using Microsoft.Extensions.Time.Testing;

namespace Pitch.Driver;

/// <summary>The game that ships, without a window, on a hand-stepped clock. One runs at a time.</summary>
public sealed partial class Play : IDisposable
{
    /// <summary>Seconds of game time that a wait may take before it counts as a failure.</summary>
    private const float Patience = 30;

    private const int TutorialDone = 7;

    private readonly FakeTimeProvider time;
    private Launch launch;

    /// <summary>Starts at the splash's first frame.</summary>
    public Play(Launch launch)
    {
        this.launch = launch;
        time = new FakeTimeProvider(new DateTimeOffset(launch.Now, TimeSpan.Zero));
        Boot();
    }

    /// <summary>Raised after every frame, with its seconds.</summary>
    public event Action<float>? FramePlayed;

    public static GameManager Game => GameManager.Instance;

    public UiController Ui => Game.UiController;

    private static bool IsPastSplash => !LoadingStartManager.Instance.group.IsAlive && Runtime.Cover == null;

    public int Coins => Game.Profile.GetGold();

    public int FrameRate => launch.FrameRate;

    public AudioRecorder Audio { get; private set; } = null!;

    /// <summary>A fresh install, past the splash.</summary>
    public static Play FreshInstall(Launch? launch = null) => new Play(launch ?? new()).PassSplash();

    /// <summary>A launch straight into a level; from level 2 on the picker of flags is up.</summary>
    public static Play FromLevel(int level, Action? prepare = null, Launch? launch = null) => With(launch, prepare, () =>
    {
        SaveLevel(level);
        PlayerDataManager.SetIsShowFas();
    });

    /// <summary>A returning player at the main menu, with the tutorial behind them.</summary>
    public static Play FromMenu(Action? prepare = null, Launch? launch = null) => With(launch, prepare, () =>
    {
        SaveLevel(2);
        PlayerDataManager.SetFirstTimeOpenApp();
        Prefs.SetInt(SaveKeys.TutorialStep, TutorialDone);
    });

    /// <summary>Saves a record whose next level is this one.</summary>
    public static void SaveLevel(int level) => Prefs.SetString(
        Helper.DataLevel,
        $$"""{ "displayLevel": {{level}}, "levelTypesIndex": { "Normal": { "currentLevel": {{level}} } } }""");

    /// <summary>Quits and starts again on what was saved, past the splash.</summary>
    public Play Relaunch() => RelaunchToSplash().PassSplash();

    public Play RelaunchToSplash()
    {
        launch = launch with { Prepare = null, Seed = launch.Seed + 1 };
        Boot();
        return this;
    }

    /// <summary>Waits for the splash to go, sitting through the welcome card if one comes before.</summary>
    public Play PassSplash() => Until(() => IsPastSplash || Ad != null, "the splash to go").SitThroughAds().Until(() => IsPastSplash, "the splash to go");

    public Play Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            time.Advance(TimeSpan.FromSeconds(1.0 / launch.FrameRate));
            Runtime.Frame(1f / launch.FrameRate);
            FramePlayed?.Invoke(1f / launch.FrameRate);
        }
        return this;
    }

    public Play Wait(float seconds) => Frames((int)MathF.Round(seconds * launch.FrameRate));

    /// <summary>Moves the wall clock on without playing.</summary>
    public Play Skip(TimeSpan span)
    {
        time.Advance(span);
        return this;
    }

    /// <summary>Sets the wall clock back without time passing, as the end of summer time or a corrected clock does.</summary>
    public Play TurnClockBack(TimeSpan span)
    {
        var offset = time.LocalTimeZone.GetUtcOffset(time.GetUtcNow()) - span;
        time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone($"UTC{offset}", offset, null, null));
        return this;
    }

    /// <summary>Plays until something holds, and says whether it did within the seconds given.</summary>
    public bool Reaches(Func<bool> condition, float seconds = Patience)
    {
        for (int frames = (int)(seconds * launch.FrameRate); frames > 0 && !condition(); frames--)
            Frames();
        return condition();
    }

    public Play Until(Func<bool> condition, string what = "a condition", float seconds = Patience) =>
        Reaches(condition, seconds) ? this : throw new TimeoutException($"Waited {seconds} s for {what}. {Describe()}");

    public Play Until<TScreen>()
        where TScreen : UICanvas
    {
        var screens = Scenes.FindAll<TScreen>();
        bool IsShown() => screens.Exists(screen => screen.IsShow);

        // A player who waits for a screen taps away the cards that come up on the way.
        while (true)
        {
            Until(() => IsShown() || Ad != null, typeof(TScreen).Name);
            if (IsShown())
                return this;
            SitThroughAds();
        }
    }

    /// <summary>Does something that no pointer can, such as opening a screen that nothing leads to.</summary>
    public Play Do(Action<Play> action)
    {
        action(this);
        return this;
    }

    public bool Shows<TScreen>()
        where TScreen : UICanvas => Scenes.FindAll<TScreen>().Exists(screen => screen.IsShow);

    public bool ShowsText(string text) => Scenes.FindActive<Label>().Exists(label => label.Text == text);

    public void Dispose() => Runtime.Shutdown();

    private static Play With(Launch? launch, Action? prepare, Action save) => FreshInstall((launch ?? new()) with
    {
        Prepare = save + launch?.Prepare + prepare,
    });

    internal static string Describe() =>
        $"Shown: {string.Join(", ", Scenes.FindAll<UICanvas>().Where(screen => screen.IsShow).Select(screen => screen.GetType().Name))}. "
        + $"Pressable: {string.Join(", ", PressableButtons().Select(button => button.Node.Name))}.";

    private void Boot()
    {
        Audio = new AudioRecorder();
        Runtime.Start(GameSetup.Options(launch.Store) with { Time = time, Seed = launch.Seed, RefreshRate = launch.FrameRate, Audio = Audio });
        ListenToKits();
        launch.Prepare?.Invoke();
        Frames();
    }
}
