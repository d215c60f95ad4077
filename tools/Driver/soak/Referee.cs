namespace Pitch.Driver;

/// <summary>Watches every frame of one install, and throws when the game breaks a rule that must always hold.</summary>
internal sealed class Referee(Play game, SoakRecord record)
{
    private const float LongestWithNothingToPress = 30;

    /// <summary>A button may be pressable and lead nowhere; nobody stays on the same screens for this long by choice.</summary>
    private const float LongestOnSameScreens = 900;

    /// <summary>Drawing and finding the buttons walk every node, so they are not done in each frame.</summary>
    private const float LookInterval = 0.5f;

    private readonly Ledger ledger = new(game, record);
    private readonly DrawList picture = new();
    private Scene? master;
    private ScreenMap map = null!;
    private string[] shown = [];
    private string? stray;
    private bool seesButton;
    private float sinceLook;
    private float withNothingToPress;
    private float onSameScreens;

    /// <summary>While this holds a relaunch would sweep the evidence away.</summary>
    public bool SuspectsDeadEnd => withNothingToPress > 0 || onSameScreens > LongestWithNothingToPress;

    public void Watch(float seconds)
    {
        record.Seconds += seconds;
        if (ScreenMap.Here == Places.None && Scenes.Main != master)
        {
            WaitForSomethingToPress(seconds, canPress: false); // A launch has no content scene in its first frames.
            return;
        }
        if (Scenes.Main != master)
        {
            (master, map) = (Scenes.Main, new ScreenMap(game.Ui));
            ledger.FollowLaunch();
        }

        BrokenRuleException.Unless(Scenes.Loaded.Count == 2, "There is not exactly one content scene.");
        ledger.Audit();

        // An ad freezes the game, and its own buttons prove nothing about what is under it.
        if (game.Ad != null)
            return;
        map.FindNewPopups();
        WatchScreens(seconds);
        sinceLook += seconds;
        if (sinceLook >= LookInterval)
        {
            sinceLook = 0;
            map.FindPopups();
            picture.Capture();
            seesButton = Play.PressableButtons().Count > 0;
        }
        WaitForSomethingToPress(seconds, seesButton || game.TakesDrag);
    }

    private void WatchScreens(float seconds)
    {
        onSameScreens += seconds;
        if (!map.Shown.SequenceEqual(shown))
        {
            (shown, onSameScreens) = ([.. map.Shown], 0);
            record.Screens.UnionWith(shown);
        }
        BrokenRuleException.Unless(onSameScreens <= LongestOnSameScreens, "Nothing leads away from these screens.");

        // A scene comes one frame after it is asked for, and its screen may be up by then.
        string? before = stray;
        stray = Array.Find(shown, screen => !ScreenMap.BelongsHere(screen));
        if (stray != null && stray == before)
            throw new BrokenRuleException($"{stray} shows in the {ScreenMap.Here} scene.");
    }

    private void WaitForSomethingToPress(float seconds, bool canPress)
    {
        withNothingToPress = canPress ? 0 : withNothingToPress + seconds;
        record.LongestWait = Math.Max(record.LongestWait, withNothingToPress);
        BrokenRuleException.Unless(withNothingToPress <= LongestWithNothingToPress, "There has been nothing to press for 30 s.");
    }
}
