/*
 * Plays the game under German and Turkish settings to show that what it saves can be read back.
 * Each test calls Adopt before it starts a game, and relaunches so that values come from the save.
 * The culture belongs to the running thread, so Dispose puts back the one captured when the test
 * object was built.
 */
using System.Globalization;

namespace Pitch.Tests;

public sealed class CultureTests : IDisposable
{
    /// <summary>Read with the month first, this day lies months ahead.</summary>
    private static Launch Spring => new() { Now = new DateTime(2026, 3, 11, 15, 0, 0) };

    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    /// <summary>Both write a decimal comma and the day first; Turkish also has its own capital of i.</summary>
    public static TheoryData<string> Cultures => ["de-DE", "tr-TR"];

    public void Dispose() => CultureInfo.CurrentCulture = before;

    [Theory]
    [MemberData(nameof(Cultures))]
    public void A_level_and_a_match_are_played_and_paid(string culture)
    {
        Adopt(culture);
        // The block ends this game before MatchRecord.Of is called below.
        using (var game = Play.FreshInstall(Spring))
        {
            game.Kick(25, 1).Until<UiWin>().Press("Home").Until<UiMainMenu>().Relaunch();
            Assert.Equal((2, 100), (Play.Game.CurrentLevel, game.Coins));
        }
        Assert.True(MatchRecord.Of(arena: 2, seed: 1).WasPaidRight);
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void The_waits_of_the_wheel_and_the_gift_are_read_back(string culture)
    {
        Adopt(culture);
        using var game = Play.FromMenu(launch: Spring).OpenGift().Press("Collect").OpenWheel().Press("Free spin").FinishSpin();
        // One text is expected for both cultures; read month first, it would be 3 November.
        Assert.StartsWith("11.03.2026 16:00", PlayerDataManager.GetTimeLoginSpinFreeWheel());

        game.Relaunch();
        Assert.Equal((false, false), (game.CanPress("Gift"), game.OpenWheel().CanPress("Free spin")));
        game.Skip(TimeSpan.FromMinutes(30)).Relaunch();
        Assert.Equal((true, true), (game.CanPress("Gift"), game.OpenWheel().CanPress("Free spin")));
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void The_daily_reward_comes_again_after_midnight_and_not_before(string culture)
    {
        Adopt(culture);
        using var game = Play.InLevel(2, launch: Spring).Press("Daily").Press("Claim");
        // 15:00 plus 8 hours is 23:00 on the same day. The hour added below reaches midnight, and
        // the reward is due again although only 9 hours have passed.
        Assert.False(game.Skip(TimeSpan.FromHours(8)).Relaunch().StartLevel().Press("Daily").Wait(1).Ui.UiDailyReward.IsOffering);
        Assert.Equal(300, game.Skip(TimeSpan.FromHours(1)).Relaunch().StartLevel().Press("Daily").Press("Claim").Coins);
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void What_is_bought_is_still_owned_under_another_culture(string culture)
    {
        Adopt(culture);
        using var game = Play.FromMenu(() => PlayerDataManager.SetGold(5000)).Press("Shop").PressOnItem(7, "Buy");
        game.Press("Back").Press("House").Press("Buy");
        int left = game.Coins;

        // The invariant culture writes a decimal point and the month first, so reading the save
        // must not depend on the culture it was written under.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        game.Relaunch();
        Assert.Equal((7, left), (PlayerDataManager.GetIdEquipSkin(TypeEquipment.Hair), game.Coins));
        Assert.Equal(1, PlayerDataManager.GetStarObjectHouse(TypeObjectHouse.Table));
    }

    private static void Adopt(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        // Without the system's culture data every culture is the invariant one, and these tests would prove nothing.
        Assert.Equal("0,5", $"{0.5}");
    }
}
