/*
 * Names moments of a match and pairs each with a function that plays the game up to it. Reading
 * the list builds only names and functions; the game starts when a caller invokes a shot's Reach.
 * Gallery finds the class by its interface, creates it without arguments and sorts by name, so the
 * order here does not set the order there.
 */
using static Kestrel.ZorbinVudeze.Pvp_TurnManager;

namespace Pitch.Driver;

/// <summary>The screens of a match, and each arena from a turn and from behind a flying ball.</summary>
internal sealed class MatchShots : IShotList
{
    /// <summary>
    /// The arena shots come in pairs, one pair for each index below ArenaPlan.Count, so index 2
    /// gives arena-2-turn and arena-2-flight, and a further arena needs no edit here. In
    /// match-stake-not-enough, 100 coins are saved first so that the stake of 250 cannot be met. In
    /// match-kick-readout, the opponent's turn is awaited before the player's, so the second aim
    /// falls in a later turn than the kick.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("match-stake", () => Play.AtStakes().Press("Stake 250").Wait(0.5f)),
        new("match-stake-not-enough", () =>
            Play.AtStakes(prepare: () => PlayerDataManager.SetGold(100)).Press("Stake 250").Press("PLAY").Wait(0.7f)),
        new("match-face-off", () => Play.AtStakes().Press("PLAY").Until<UiPvpLobby>().Wait(1.5f)),
        new("match-picker", () => Play.AtStakes().Press("PLAY").Until<UiPvpChooseTeam>().Wait(1)),
        new("match-tour", () => Play.AtStakes(1).Press("PLAY").Press("No thanks").Wait(3.3f)),
        new("match-aiming", () => Play.InMatch().Wait(1).Aim(38, 0.7f).Wait(0.5f)),
        new("match-kick-readout", () =>
            Play.InMatch().Wait(1).Kick(38, 0.7f).UntilTurnOf(TypeTurn.ENEMY).UntilTurn().Wait(1).Aim(52, 0.85f).Wait(0.5f)),
        new("match-opponent", () => Play.InMatch(2).Kick(80, 0.2f).UntilTurnOf(TypeTurn.ENEMY).Wait(2)),
        new("match-boosted", () =>
            Play.InMatch(4).Press("GROW").WatchAd().Press("GROW").WatchAd().Press("SHRINK").WatchAd().Wait(1.5f)),
        new("match-goal", () => Play.InMatch(3).Wait(1).PutBallIn(Play.Match.enemyGoal).Wait(0.9f)),
        new("match-far-end", () => Play.InMatch(1).Wait(1).Kick(40, 0.9f).Wait(1.85f)),
        new("match-win", () => Play.InMatch().EndMatchAt(2, 1).Wait(1.2f)),
        new("match-lose", () => Play.InMatch(3).EndMatchAt(0, 1).Wait(1.2f)),
        new("match-draw", () => Play.InMatch(1).EndMatchAt(1, 1).Wait(1.2f)),
        new("match-finding", () => Play.FromMenu().Do(game => game.Ui.UiFindingTimer.Show(true)).Wait(0.8f)),
        .. Enumerable.Range(0, ArenaPlan.Count).SelectMany(arena => new Shot[]
        {
            new($"arena-{arena}-turn", () => Play.InMatch(arena).Wait(1)),
            new($"arena-{arena}-flight", () => Play.InMatch(arena).Wait(1).Kick(31, 0.8f).Wait(0.75f)),
        }),
    ];
}
