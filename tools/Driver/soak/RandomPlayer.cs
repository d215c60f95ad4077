/*
 * Plays one install at random, one step for each call of Act, which picks a single thing to do
 * from the state of the game and the dice. Nearly every step writes to the record before it
 * touches the game, so the last note tells what was under way when something failed. What lasts
 * between steps is the scene last entered, the lead wanted in it, the count of presses for each
 * button, and whether the mouse button is held. Draws come from the dice shared with the rest of
 * the soak, so one draw more or less changes all that follows it.
 */
namespace Pitch.Driver;

/// <summary>Presses whatever shows, fidgets, and now and then plays well enough to get on.</summary>
internal sealed class RandomPlayer(Play game, Dice dice, SoakRecord record)
{
    private const float LongestPause = 1.2f;
    private const float LongestWait = 12;
    private const float SlowestDoubleClick = 0.45f;
    private const int LongestFlurry = 10;
    private const string Keys = "abI ıİß,.Ω😀\"\\\b\b\b\r";

    /// <summary>He kicks well only while he leads by less than one of these, and so plays to lose, to draw or to win.</summary>
    private static readonly int[] Ambitions = [int.MinValue, 0, 0, int.MaxValue];

    /// <summary>
    /// Seeded with a draw from the shared dice, so that its play too follows from the seed of the
    /// soak.
    /// </summary>
    private readonly PractisedPlayer practised = new(game, dice.Range(0, int.MaxValue));
    /// <summary>
    /// Kept across scenes for the whole install, so that a button pressed often in one visit is
    /// still passed over in the next.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];
    private Scene? scene;
    private int wantedLead;
    /// <summary>
    /// Set when a drag is left unfinished, and cleared only by LetGo.
    /// </summary>
    private bool isHolding;

    /// <summary>
    /// True at first too, as the remembered scene starts as null.
    /// </summary>
    private bool IsInNewScene => Scenes.Loaded[^1] != scene;

    /// <summary>
    /// The order of the tests matters: a held button is let go before anything else, and a new
    /// scene is entered before he plays in it. The odds apply only to what the earlier tests let
    /// through. Under an ad he watches it three times in four, and otherwise goes on to the tests
    /// below. Where a drag is taken he kicks seven times in eight in a match, and every other time
    /// elsewhere.
    /// </summary>
    public void Act()
    {
        if (isHolding)
            LetGo();
        else if (IsInNewScene)
            EnterScene();
        else if (game.Ad != null && !dice.OneIn(4))
            WatchAd();
        else if (dice.OneIn(20))
            Flurry();
        else if (dice.OneIn(6))
            Fidget();
        else if (game.TakesDrag && !dice.OneIn(ScreenMap.Here == Places.Match ? 8 : 2))
            Kick();
        else
            PressSomething();
        game.Reaches(() => IsInNewScene, dice.OneIn(3) ? 0 : dice.Range(0, LongestPause));
    }

    /// <summary>
    /// Remembers the scene before anything else, or IsInNewScene would stay true and each step
    /// would enter it again. The lead is drawn in every scene but read only in matches.
    /// </summary>
    private void EnterScene()
    {
        (scene, wantedLead) = (Scenes.Loaded[^1], dice.Pick(Ambitions));
        if (ScreenMap.Here != Places.Level)
            return;
        record.HighestLevel = Math.Max(record.HighestLevel, Play.Game.DataLevel.DisplayLevel);
        // The first level's build index gives 1, and the next one 2. Here has just found the index
        // in the range of levels, so the number is at least 1.
        if (dice.OneIn(2))
            Solve(scene.BuildIndex - BuildList.FirstLevel + 1);
    }

    private void Solve(int level)
    {
        record.Note("play the solution", $"of level {level}");
        // The frame number is read before the two frames below are played.
        var timetable = new Timetable(game, loadFrame: Clock.FrameCount - 1);
        if (game.Frames(2).CanPress("No thanks"))
            game.Press("No thanks");

        // Once the campaign is through, the early levels are replayed with the late ones' stronger kick.
        float scale = Kicking.Forces.ForceAt(level) / Kicking.Forces.ForceAt(Play.Game.CurrentLevel);
        // With a force of 10 at this level and 20 at the current one, the scale is 0.5, and a
        // planned power of 0.8 becomes 0.4. Within the campaign both levels are the same and the
        // scale is 1.
        if (game.TakesDrag)
            timetable.Kick(PlannedKick.SolutionOf(level).Select(kick => kick with { Power = kick.Power * scale }));

        if (dice.OneIn(3))
            Flurry(); // While the ball is on its way in.
        else if (game.TakesDrag)
            game.Scores();
    }

    private void Kick()
    {
        bool isMatch = ScreenMap.Here == Places.Match;
        // With a wanted lead of int.MinValue this is never true, so he kicks wildly throughout.
        // With int.MaxValue he plays well at any score, and with 0 only while he is behind.
        if (isMatch && Play.Score.Player - Play.Score.Opponent < wantedLead)
        {
            record.Note("take a good turn");
            practised.TakeTurn();
        }
        else if (isMatch && wantedLead == 0)
        {
            // He is level or ahead here, and lets his turn run out to keep it so.
            record.Note("play for time");
            game.Reaches(() => !game.IsPlayersTurn);
        }
        else
        {
            var (degrees, power) = (dice.Range(-30f, 210f), dice.Range(0, 1.2f));
            record.Note("kick", $"at {degrees:0} degrees, {power:P0}");
            game.Kick(degrees, power);
        }
    }

    /// <summary>Presses faster than screens open and close.</summary>
    private void Flurry()
    {
        for (int left = dice.Range(1, LongestFlurry); left > 0; left--)
        {
            game.Frames(dice.OneIn(2) ? 0 : dice.Range(0, game.FrameRate / 2));
            PressSomething();
        }
    }

    // Of two buttons he takes the one that he has pressed less, and so finds the corners of the menus.
    private void PressSomething()
    {
        var buttons = Play.PressableButtons();
        if (buttons.Count == 0)
        {
            // Plays a frame even though there is nothing to press, or a flurry with no waits would
            // look at the same frame again and again.
            game.Frames();
            return;
        }
        // Both picks may be the same button. With 3 presses against 1 the second is taken, and a
        // tie goes to the first.
        var button = new[] { dice.Pick(buttons), dice.Pick(buttons) }.MinBy(one => presses.GetValueOrDefault(NameOf(one)))!;
        // The point is read before the first click, so the second one lands on the same spot even
        // if the button has moved or gone.
        var (name, point, isDouble) = (NameOf(button), button.Node.Position, dice.OneIn(3));
        presses[name] = presses.GetValueOrDefault(name) + 1;
        record.Note(isDouble ? "double click" : "click", name);
        game.Click(point);
        if (isDouble)
            game.Wait(dice.Range(0, SlowestDoubleClick)).Click(point);
    }

    /// <summary>
    /// The canvas type is part of the name, so that buttons with the same node name on different
    /// screens are counted apart.
    /// </summary>
    private static string NameOf(Button button) => $"{button.Node.FindAbove<UICanvas>()?.GetType().Name}/{button.Node.Name}";

    private void Fidget()
    {
        var (from, to) = (Anywhere(), Anywhere());
        switch (dice.Range(0, 6))
        {
            case 0:
                record.Note("click", from);
                game.Click(from);
                break;
            case 1:
                record.Note("drag", $"{from} to {to}");
                game.Drag(from, to);
                break;
            case 2:
                // Turns end, goals go in and mishaps strike with the button held.
                record.Note("drag and hold", $"{from} to {to}");
                game.Pull(from, to).Wait(dice.Range(0, LongestWait));
                // The release waits for the next Act, so the pause that ends this one, and any
                // mishap after it, also come while the button is down.
                isHolding = true;
                break;
            case 3:
                record.Note("scroll", from);
                game.Scroll(from, dice.Range(-5, 6));
                break;
            case 4:
                record.Note("type");
                // Keeps each char with a chance of one in two, in the order of Keys. The emoji is
                // two chars, so half of it may be typed alone, and the text may be empty.
                game.Type(new string([.. Keys.Where(_ => dice.OneIn(2))]));
                break;
            default:
                Wait(dice.Range(0, LongestWait));
                break;
        }
    }

    private void LetGo()
    {
        record.Note("let go");
        game.Release(Pointer.Position);
        isHolding = false;
    }

    private void WatchAd()
    {
        record.Note("watch the ad");
        game.WatchAd();
    }

    private void Wait(float seconds)
    {
        record.Note("wait", $"{seconds:0.0} s");
        game.Reaches(() => IsInNewScene, seconds);
    }

    /// <summary>
    /// The origin is the middle of the display: at 400 wide, x runs from -200 to 200.
    /// </summary>
    private Vector2 Anywhere() => Display.Size * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
}
