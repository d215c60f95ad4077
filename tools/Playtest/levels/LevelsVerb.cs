namespace Pitch.Playtest;

/// <summary>Proves the campaign's levels, sweeps them for winning kicks, or draws their solutions.</summary>
internal static class LevelsVerb
{
    public const string Arguments = "[N ...] [--draw DIR] [--sweep [--angles FROM:TO:STEP] [--powers FROM:TO:STEP] "
        + "[--wait SECONDS] [--after ANGLE,POWER,WAIT]... [--cleared]]";

    public static bool Run(string[] arguments)
    {
        var request = LevelsRequest.Parse(arguments);
        if (request.IsSweep)
            return Sweep.Run(request);
        return request.PictureFolder is { } folder ? SolutionPictures.Draw(request.Levels, folder) : Proof.Run(request.Levels);
    }

    /// <summary>Does a job for each level; one whose file is unsound is reported and counts as failed.</summary>
    public static int CountPassing(IEnumerable<int> levels, Func<int, bool> job) => levels.Count(level =>
    {
        try
        {
            return job(level);
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            Console.WriteLine($"level {level:00}  FAILED: {fault.Message}");
            return false;
        }
    });
}
