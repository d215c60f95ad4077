/*
 * Checks that the Escape key does what a click on the topmost screen's back or close button does,
 * and nothing where there is no such button. Screens are listed in two tables, one with the button
 * that Escape should match and one without. The tests compare text snapshots of the open screens
 * and pressable buttons, along with the sounds heard. A screen added to either table becomes a
 * test case by itself, since the theories take their data from the keys.
 */
namespace Pitch.Tests;

public class EscapeTests
{
    /// <summary>
    /// Reach is a function and not a finished game, because each comparison needs several fresh
    /// games brought to the same screen.
    /// </summary>
    private static readonly Dictionary<string, (Func<Play> Reach, string Button)> WaysBack = new()
    {
        ["select mode"] = (() => Menu().Press("Play"), "Back"),
        ["house"] = (() => Menu().Press("House"), "Back"),
        ["shop"] = (() => Menu().Press("Shop"), "Back"),
        ["wheel"] = (() => Menu().Press("Wheel"), "Back"),
        ["settings"] = (() => Menu().Press("Settings"), "Close"),
        ["profile"] = (() => Menu().Press("Profile"), "Close"),
        ["daily reward"] = (() => InLevel().Press("Daily"), "Close"),
        ["prizes"] = (() => InLevel().Press("Prizes"), "Close"),
        ["stake"] = (() => InLevel().Press("VS"), "Close"),
        ["finding an opponent"] = (() => Menu().Do(game => game.Ui.UiFindingTimer.Show(true)), "CANCEL"),
        ["reward dialog"] = (() => Menu().Do(game => game.Ui.OpenPopupReward(new(TypeEquipment.Ball, 1), TypeDialogReward.END_GAME)), "Close"),
        ["end-game shop"] = (() => Play.InLevel(2).Win().Do(game => game.Ui.uiPopupShopEndGame.Show(true)), "Close"),
        ["unlucky notice"] = (() => Menu().Do(game => game.Ui.uiUnluckyNotice.Show(true)), "OK"),
        ["rate box"] = (() => Menu().Do(_ => PopupRateGame.Instance.Show()), "No thanks"),
        ["message"] = (() => Menu().Do(_ => PopupDialogCanvas.Instance.Show("No Video!")), "OK"),
        ["message over the settings"] = (() => Menu().Press("Settings").Do(_ => PopupDialogCanvas.Instance.Show("No Video!")), "OK"),
        ["team picker"] = (() => Play.FromLevel(2), "No thanks"),
        ["versus team picker"] = (() => Play.AtStakes().Press("PLAY").Until<UiPvpChooseTeam>(), "No thanks"),
        ["ad card over a popup"] = (() => Menu().Press("Settings").Do(_ => AdManager.Instance.ShowAd("test", AdEnums.ShowType.INTERSTITIAL)), "Close ad"),
    };

    /// <summary>
    /// These states must last through the test: the overlay's time-out of 15 outlives the 1.5 and 1
    /// second waits, so a change in the snapshot can only come from Escape.
    /// </summary>
    private static readonly Dictionary<string, Func<Play>> NoWayBack = new()
    {
        ["main menu"] = Menu,
        ["level"] = InLevel,
        ["win screen"] = () => Play.InLevel(2).Win(),
        ["tutorial over select mode"] = () => Play.FromMenu(() => Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.FirstPlay)).Press("Play"),
        ["wait overlay over the settings"] = () => Menu().Press("Settings").Do(_ => WaitingCanvas.Instance.Show("", null, 15)),
        ["wheel while it spins"] = () => Menu().Press("Wheel").Press("Free spin"),
        ["drag in the shop"] = () => Menu().Press("Shop").Pull(Vector2.Zero, new(-100, 0)),
    };

    public static TheoryData<string> Screens => [.. WaysBack.Keys];

    public static TheoryData<string> Others => [.. NoWayBack.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Escape_presses_the_back_or_close_button_of_the_topmost_screen_as_a_click_would(string screen)
    {
        var (reach, button) = WaysBack[screen];
        // Three separate games start from the same screen: one left alone, one clicked and one
        // escaped. The untouched one shows that the click changes something; otherwise a dead
        // button and a dead key would agree and pass.
        var (before, _) = After(reach, _ => { });
        var clicked = After(reach, game => game.Press(button));
        var escaped = After(reach, game => game.Escape());
        Assert.NotEqual(before, clicked.Shown);
        Assert.Equal(clicked.Shown, escaped.Shown);
        Assert.Equal(clicked.Heard, escaped.Heard);
    }

    [Theory]
    [MemberData(nameof(Others))]
    public void Escape_does_nothing_where_no_back_or_close_button_can_be_pressed(string screen)
    {
        using var game = NoWayBack[screen]().Wait(1.5f);
        var shown = Shown();
        // The count of sounds catches a press that clicks audibly but leaves the screens as they
        // were.
        int heard = game.Audio.Heard.Count();
        game.Escape().Escape().Wait(1);
        Assert.Equal(shown, Shown());
        Assert.Equal(heard, game.Audio.Heard.Count());
    }

    [Fact]
    public void Each_escape_goes_back_one_screen_from_a_popup_over_a_popup_and_then_stops()
    {
        using var game = Menu().Press("Settings").Do(_ => PopupDialogCanvas.Instance.Show("No Video!")).Wait(0.5f);
        game.Escape().Wait(0.5f);
        Assert.True(game.Shows<UISetting>() && !PopupDialogCanvas.Instance.isShow);
        game.Escape().Wait(0.5f);
        // Two escapes have closed the message and then the settings, so this is the bare menu,
        // which further escapes must leave alone.
        string menu = Shown();
        game.Escape().Escape().Wait(0.5f);
        Assert.Equal(menu, Shown());
        Assert.False(game.Shows<UISetting>());
    }

    private static Play Menu() => Play.FromMenu().Skip(TimeSpan.FromHours(1));

    /// <summary>
    /// The level opens behind the team picker, which "No thanks" dismisses.
    /// </summary>
    private static Play InLevel() => Play.FromLevel(2).Press("No thanks");

    // What shows and sounds after the step, once the screens have settled.
    private static (string Shown, List<string> Heard) After(Func<Play> reach, Action<Play> step)
    {
        using var game = reach().Wait(0.5f);
        // Counted before the step, so that sounds made on the way to the screen are left out of
        // the result.
        int heard = game.Audio.Heard.Count();
        step(game);
        game.Wait(1);
        // Both values are built before the game is disposed at the end of the method, hence the
        // ToList on the sounds.
        return (Shown(), game.Audio.Heard.Skip(heard).ToList());
    }

    // The screens, and the buttons that can be pressed, which tell the overlays too.
    private static string Shown() =>
        string.Join(", ", Scenes.FindAll<UICanvas>().Where(screen => screen.IsShow).Select(screen => screen.GetType().Name))
        + " / " + string.Join(", ", Play.PressableButtons().Select(button => button.Node.Name));
}
