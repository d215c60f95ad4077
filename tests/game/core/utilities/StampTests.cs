/*
 * Runs the same two checks over each timed offer: a stamp from the future must not lengthen the
 * wait, and a very old one must pay a single time. Each entry of Waits tells how to save the
 * stamp, how long the wait is, how to ask whether the offer is ready and how to take it. Save runs
 * before the game starts, so the stamp is met as one left by an earlier session.
 */
namespace Pitch.Tests;

// The waits that a saved time starts, whatever that time says.
public class StampTests
{
    private static readonly Dictionary<string, Stamped> Waits = new()
    {
        ["gift"] = new(
            PlayerDataManager.SetLastTimeTakeReward,
            TimeSpan.FromMinutes(5),
            game => game.Frames().CanPress("Gift"),
            game => game.Press("Gift").Press("Collect").Frames()),
        ["free spin"] = new(
            stamp =>
            {
                // With a free spin still in hand, the wheel's readiness would not depend on the
                // stamp.
                PlayerDataManager.SetFreeSpin(false);
                PlayerDataManager.SetTimeLoginSpinFreeWheel(stamp);
            },
            TimeSpan.FromMinutes(30),
            game =>
            {
                bool isReady = game.OpenWheel().CanPress("Free spin");
                // Going back to the menu lets the question be asked again from the same place.
                game.Press("Back");
                return isReady;
            },
            game => game.OpenWheel().Press("Free spin").FinishSpin().Press("Back")),
        ["daily reward"] = new(
            stamp =>
            {
                PlayerDataManager.SetTimeLoginDailyReward(stamp);
                PlayerDataManager.SetDailyRewardClaimed(0);
            },
            // To midnight.
            TimeSpan.FromHours(12),
            game =>
            {
                // Refreshes the offer first, since the clock may have moved since the last check.
                game.Ui.UiDailyReward.CheckNewDay();
                return game.Ui.UiDailyReward.IsOffering;
            },
            game =>
            {
                game.Ui.UiDailyReward.Show(true);
                game.Press("Claim").Press("Close");
            }),
    };

    public static TheoryData<string> Kinds => [.. Waits.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_time_saved_ahead_of_the_clock_counts_as_now_so_the_wait_is_no_longer_than_itself(string kind)
    {
        var wait = Waits[kind];
        // As a clock that was set four years ahead and then put right leaves it.
        using var game = Play.FromMenu(() => wait.Save($"{Clock.Now.AddYears(4)}"));
        Assert.False(wait.IsReady(game));
        if (kind == "gift")
            Assert.StartsWith("04:", game.Ui.UiMainMenu.txtCooldown.Text);

        // For the gift this is four minutes, a relaunch, then one more. If the relaunch began the
        // wait again, the last assertion would fail.
        game.Skip(wait.Length - TimeSpan.FromMinutes(1)).Relaunch();
        Assert.False(wait.IsReady(game));
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.True(wait.IsReady(game));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_time_saved_long_ago_pays_once(string kind)
    {
        var wait = Waits[kind];
        using var game = Play.FromMenu(() => wait.Save($"{DateTime.MinValue}"));
        Assert.True(wait.IsReady(game));
        wait.Take(game);
        // The relaunch makes the answer come from what taking the offer saved.
        Assert.False(wait.IsReady(game.Relaunch()));
    }

    private sealed record Stamped(Action<string> Save, TimeSpan Length, Func<Play, bool> IsReady, Action<Play> Take);
}
