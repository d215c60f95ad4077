namespace Pitch.Tests;

public class CoverTests
{
    // The menu's gear lies under a message's panel, and so does the settings' sound switch.
    private static readonly Vector2 Gear = new(450, 850);
    private static readonly Vector2 SoundSwitch = new(230, 100);

    private static readonly Dictionary<string, Cover> Covers = new()
    {
        ["message"] = new(Gear, _ => PopupDialogCanvas.Instance.Show("No Video!"), _ => PopupDialogCanvas.Instance.Hide()),
        ["message over the settings"] = new(SoundSwitch, _ => PopupDialogCanvas.Instance.Show("No Video!"), _ => PopupDialogCanvas.Instance.Hide(),
            Under: game => game.Ui.UiSetting.Show(true)),
        ["dialog"] = new(Gear, game => game.Ui.uiProfile.Show(true), game => game.Ui.uiProfile.Show(false)),
        ["rate box"] = new(Gear, _ => PopupRateGame.Instance.Show(), _ => PopupRateGame.Instance.Hide()),
        ["reward dialog"] = new(Gear, game => game.Ui.OpenPopupReward(new(TypeEquipment.Ball, 1), TypeDialogReward.END_GAME),
            game => game.Ui.PopupRewardEndGame.Show(false)),
        ["tutorial"] = new(Gear, game =>
        {
            game.Ui.uiTutorial.Show(true);
            game.Ui.uiTutorial.tutorial_1.IsOn = true;
        }, game => game.Ui.uiTutorial.tutorial_1.IsOn = false),
        ["wait overlay"] = new(Gear, _ => WaitingCanvas.Instance.Show("", null, 1), WaitForIt(() => !WaitingCanvas.Instance.isShow)),
        ["loading overlay"] = new(Gear, game => game.Ui.OpenLoading(true), game => game.Ui.OpenLoading(false)),
    };

    public static TheoryData<string> Kinds => [.. Covers.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_press_made_on_a_cover_reaches_nothing_beneath_it_even_if_the_cover_goes_before_the_press_is_seen(string kind)
    {
        var cover = Covers[kind];
        using var game = Play.FromMenu().Skip(TimeSpan.FromMinutes(1));
        cover.Under?.Invoke(game);
        game.Wait(1);
        var beneath = (Button)Canvas.ControlAt(cover.Probe)!;
        int clicks = 0;
        beneath.Clicked += () => clicks++;
        cover.Raise(game);
        game.Wait(1);
        Assert.NotSame(beneath, Canvas.ControlAt(cover.Probe));

        // Pressed on the cover, which goes before the release.
        Input.PressPointer(cover.Probe);
        game.Frames();
        cover.Drop(game);
        game.Frames();
        Input.ReleasePointer(cover.Probe);
        game.Frames(2);

        // Pressed as the cover goes by itself: the picture that the player saw still showed it.
        cover.Raise(game);
        game.Wait(1);
        cover.Drop(game);
        game.Frames();
        Input.PressPointer(cover.Probe);
        Input.ReleasePointer(cover.Probe);
        game.Frames(3);
        Assert.Equal(0, clicks);

        // A moment later the player sees what the cover hid.
        game.Wait(0.3f).Click(cover.Probe);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_wall_clock_set_back_loses_no_press_and_still_guards_a_cover_that_goes_by_itself()
    {
        var overlay = Covers["wait overlay"];
        using var game = Play.FromMenu().Skip(TimeSpan.FromMinutes(1));
        var gear = (Button)Canvas.ControlAt(Gear)!;
        int clicks = 0;
        gear.Clicked += () => clicks++;

        // The cover went by itself an hour later by the clock that has now been set back.
        overlay.Raise(game);
        overlay.Drop(game.Wait(1));
        game.TurnClockBack(TimeSpan.FromHours(1)).Wait(0.3f).Click(Gear);
        Assert.Equal(1, clicks);

        // The last touch was an hour later by the clock that has now been set back.
        game.Press("Close").Until<UiMainMenu>().TurnClockBack(TimeSpan.FromHours(1)).Wait(1);
        overlay.Raise(game);
        overlay.Drop(game.Wait(1));
        game.Frames();
        Input.PressPointer(Gear);
        Input.ReleasePointer(Gear);
        game.Frames(3);
        Assert.Equal(1, clicks);
        game.Wait(0.3f).Click(Gear);
        Assert.Equal(2, clicks);
    }

    private static Action<Play> WaitForIt(Func<bool> gone) => game =>
    {
        while (!gone())
            game.Frames();
    };

    private sealed record Cover(Vector2 Probe, Action<Play> Raise, Action<Play> Drop, Action<Play>? Under = null);
}
