namespace Pitch.Driver;

/// <summary>The moments that the benchmark times: the heaviest screens, and play at rest, aiming and in flight.</summary>
internal sealed class BenchShots : IShotList
{
    private const int BusiestLevel = 40;

    public IEnumerable<Shot> Shots =>
    [
        new("bench-idle", () => Play.InLevel(BusiestLevel).Wait(1)),
        new("bench-aiming", () => Play.InLevel(BusiestLevel).Aim(45, 0.8f).Wait(1)),
        new("bench-flight", () => Play.InLevel(BusiestLevel).Kick(80, 1).Wait(0.2f)),
        new("bench-confetti", ThreeBallsAndConfetti),
        new("bench-match", () => Play.InMatch().Wait(1).Aim(38, 0.7f).Wait(0.5f)),
        new("bench-shop", () => Play.FromMenu().Press("Shop").Wait(1)),
        new("bench-house", () => Play.FromMenu().Press("House").Wait(1)),
    ];

    // Two balls are spent backwards, out of the way, within the wait that comes before the winning kick.
    private static Play ThreeBallsAndConfetti()
    {
        var winner = PlannedKick.SolutionOf(BusiestLevel).Single();
        float third = winner.Wait / 3;
        var trials = new LevelTrials(BusiestLevel);
        return trials.Wins(new(100, 60, third), new(105, 50, third), winner with { Wait = third })
            ? trials.Game
            : throw new InvalidOperationException($"The third ball did not score in level {BusiestLevel}.");
    }
}
