namespace Pitch.Playtest;

/// <summary>What changing the content scene costs, in time and in what is left behind.</summary>
internal static class SceneChanges
{
    // Cancelled requests and the overlay's fade are over by then.
    private const float SecondsToSettle = 2;
    private const int MostFramesToLoad = 60;

    /// <summary>For each level, the time from the request to its first picture, less what those frames cost anyway.</summary>
    public static Samples TimeLevelLoads(BenchWindow window)
    {
        var loads = new Samples();
        using var play = Play.FromLevel(1);
        double ShowFrames(int count) => Enumerable.Range(0, count).Sum(_ => Samples.Milliseconds(() =>
        {
            play.Frames();
            window.ShowGame();
        }));

        int levels = Directory.GetFiles(AssetFiles.PathOf("levels")).Length;
        for (int level = 2; level <= levels; level++)
        {
            Play.Game.IncreaseLevel();
            double loading = Samples.Milliseconds(Play.Game.LoadLevel);
            int frames = 0;
            for (; Play.Game.IsLevelLoading; frames++)
                loading += frames < MostFramesToLoad ? ShowFrames(1) : throw new TimeoutException($"Level {level} did not load.");
            loads.Add(loading - ShowFrames(frames));
        }
        return loads;
    }

    /// <summary>Goes round level, match and menu, and counts what is alive in the same level at two points.</summary>
    public static (Census Early, Census Late) TakeCensus(int earlyChanges, int lateChanges)
    {
        using var play = Play.FromMenu();
        Action[] round = [Play.Game.LoadLevel, Play.Game.LoadPvp, Play.Game.ReturnToMainMenu];
        int changes = 0;
        return (CensusAfter(earlyChanges), CensusAfter(lateChanges));

        Census CensusAfter(int count)
        {
            for (; changes < count || changes % round.Length != 1; changes++)
            {
                round[changes % round.Length]();
                play.Wait(SecondsToSettle);
            }
            return new Census(Scenes.FindAll<Component>().Count, GC.GetTotalMemory(forceFullCollection: true) / 1024);
        }
    }

    public readonly record struct Census(int Components, long Kibibytes);
}
