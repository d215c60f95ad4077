namespace Pitch.Driver;

/// <summary>The moments that the benchmark times: the heaviest screens, and play at rest, aiming and in flight.</summary>
internal sealed class BenchShots : IShotList
{
    private const int BusiestLevel = 1;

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

    private static Play ThreeBallsAndConfetti() => Play.InLevel(BusiestLevel)
        .Kick(88, 1).Wait(0.5f)
        .Kick(80, 1).Wait(0.5f)
        .Kick(25, 1).Until(() => Play.Level.IsEndgaming, "a goal");
}
