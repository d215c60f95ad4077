namespace Pitch.Driver;

/// <summary>
/// Books every change of the coins against the occasion that earned or cost them, and lets each occasion count once.
/// It tells the occasions from what a player could see, never from the game's own marks of what it has paid.
/// </summary>
internal sealed class Ledger(Play game, SoakRecord record)
{
    private const int LevelCoins = 100;

    private static readonly int[] Multipliers = [1, 2, 3, 5];

    // A saved time drops its fraction of a second, and the wheel counts down in whole ones.
    private static readonly TimeSpan GiftWait = TimeSpan.FromMinutes(5) - TimeSpan.FromSeconds(1);
    private static readonly TimeSpan FreeSpinWait = TimeSpan.FromMinutes(30) - TimeSpan.FromSeconds(2);

    private readonly HashSet<object> settled = [];
    private int balance;
    private int possessions;
    private int unexplainedCharges;
    private int stake;
    private bool awaitsMatch;
    private DateTime lastGift;
    private DateTime lastFreeSpin;
    private AdCard? ad;
    private object? spin;
    private object? period;
    private bool wasInPlay;

    // What the game would owe if it were closed now, which the next launch pays.
    private (string What, object Occasion)? owing;
    private bool isLaunching;

    private UiController Ui => game.Ui;

    // From the goal on, the level is won, before its win screen opens.
    private static bool IsCelebrating => ScreenMap.Here == Places.Level && Play.Level.IsEndgaming;

    /// <summary>The ad that may pay in this frame: a video watched to its end, or an interstitial, which may stand in, as it ends.</summary>
    private AdCard? PayingAd =>
        ad is { IsAlive: false, Ad.Kind: AdKind.Interstitial } or { Ad.IsRewarded: true, IsTimeUp: true } ? ad : null;

    public void FollowLaunch()
    {
        // The game pays first what the last launch was closed owing.
        if (game.Coins != balance)
            record.Count("paid at a launch");
        isLaunching = true;
        Book(game.Coins - balance);
        (isLaunching, owing) = (false, null);
        (possessions, awaitsMatch, wasInPlay, spin, ad) = (CountPossessions(), false, false, null, null);
        PlayerDataManager.Instance.actionUITop += _ => Book(game.Coins - balance);
    }

    /// <summary>Runs after each frame.</summary>
    public void Audit()
    {
        BrokenRuleException.Unless(game.Coins == balance, "The coins changed without passing through the wallet.");
        if (unexplainedCharges > 0 || PayingAd != null || Pointer.WentUp || spin != null)
        {
            int gained = CountPossessions() - possessions;
            BrokenRuleException.Unless(unexplainedCharges <= gained, "Coins were taken for nothing, or twice for one thing.");
            (possessions, unexplainedCharges) = (possessions + gained, 0);
        }
        FollowWheel();
        FollowMatch();
        ad = LocalKits.Current.Stage.Card;
        bool isLevelWon = Ui.UiWin.IsShow || IsCelebrating;
        owing = spin != null ? ("spin", spin)
            : isLevelWon && period != null && !settled.Contains(("level won", period)) ? ("level won", period)
            : null;
    }

    private static int CountPossessions() =>
        Enum.GetValues<TypeObjectHouse>().Sum(PlayerDataManager.GetStarObjectHouse)
        + Prefs.Store.Keys.Count(key => key.StartsWith(Helper.DataTypeSkin, StringComparison.Ordinal));

    private static object WaitedOut(ref DateTime last, TimeSpan wait, string what)
    {
        BrokenRuleException.Unless(Clock.Now - last >= wait, $"A second {what} came {Clock.Now - last} after the first.");
        last = Clock.Now;
        return (what, last);
    }

    private void Book(int amount)
    {
        balance += amount;
        BrokenRuleException.Unless(balance >= 0, $"The coins are negative: {balance}.");
        if (amount > 0)
        {
            var (what, occasion) = OccasionOf(amount);
            BrokenRuleException.Unless(occasion != null, $"{amount} coins were paid unearned: {what}.");
            BrokenRuleException.Unless(settled.Add((what, occasion)), $"Paid twice, now {amount} coins: {what}.");
            record.Count($"paid: {what}");
        }
        else if (amount < 0 && Ui.UiPlayPvp.IsShow)
        {
            BrokenRuleException.Unless(!awaitsMatch, "Two stakes were taken for one match.");
            (stake, awaitsMatch) = (-amount, true);
        }
        else if (amount < 0)
        {
            unexplainedCharges++;
            record.Count(Ui.House.IsShow ? "bought: house star" : "bought: shop item");
        }
    }

    // A screen that can lie over another comes before it.
    private (string What, object? Occasion) OccasionOf(int amount) => Ui switch
    {
        _ when isLaunching => owing is var (what, occasion)
            ? (what, what == "spin" || amount == LevelCoins ? occasion : null)
            : ("at a launch that nothing was owed at", null),
        { UiDailyReward.IsShow: true } => ("daily reward", Clock.Now.Date),
        { UiForceAdSaving.IsShow: true } => ("ad milestone", amount),
        { LuckeyWheel.IsShow: true } => ("spin", spin),
        { uiIdleReward.IsShow: true } => ("gift", WaitedOut(ref lastGift, GiftWait, "gift")),
        { ShopCharater.IsShow: true } or { House.IsShow: true } => ("coin video", PayingAd),
        { UiWin.IsShow: true } => ("level won", Play.Level.IsEndgaming && IsMultiple(amount, LevelCoins) ? period : null),
        _ when ScreenMap.Here == Places.Match && !wasInPlay => Play.Score switch
        {
            var (own, theirs) when own > theirs => ("match won", IsMultiple(amount, 2 * stake) ? period : null),
            var (own, theirs) when own == theirs => ("match drawn", amount == stake / 2 ? period : null),
            _ => ("match lost", null),
        },
        _ => ("no screen that pays is up", null),
    };

    private static bool IsMultiple(int amount, int plain) => Array.Exists(Multipliers, times => times * plain == amount);

    private void FollowWheel()
    {
        bool isTurning = Ui.LuckeyWheel is { IsShow: true, btnBack.IsInteractable: false };
        spin = isTurning ? spin ?? PayingAd ?? WaitedOut(ref lastFreeSpin, FreeSpinWait, "free spin") : null;
    }

    // Extra time is a period of its own, with a result of its own.
    private void FollowMatch()
    {
        bool isInPlay = PvpGameplayManager.Exists && Play.Match.IsInGame;
        if (ScreenMap.Here == Places.Level)
            period = Scenes.Loaded[^1];
        else if (isInPlay && !wasInPlay)
            period = new object();
        else if (wasInPlay && !isInPlay && Play.Match.LevelResult == LevelResult.Lose)
            record.Count("matches lost");
        awaitsMatch &= ScreenMap.Here != Places.Match;
        wasInPlay = isInPlay;
    }
}
