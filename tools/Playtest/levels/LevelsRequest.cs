/*
 * Reads the words of the levels verb into one request. Parse puts them in a queue and Take handles
 * one word at a time, drawing an option's value from the same queue through a callback. Whatever
 * doesn't fit, a missing value included, ends in a UsageException. Options may come in any order
 * and mix with level numbers.
 */
using System.Globalization;
using Pitch.Content;

namespace Pitch.Playtest;

/// <summary>The arguments of the levels verb.</summary>
internal sealed class LevelsRequest
{
    public List<int> Levels { get; } = [];

    public bool IsSweep { get; private set; }

    public string? PictureFolder { get; private set; }

    /// <summary>When not given, the quarter circle on the side of the goal.</summary>
    public float[]? Angles { get; private set; }

    public float[] Powers { get; private set; } = Steps(25, 100, 5);

    /// <summary>
    /// Null is not the same as 0: without a value the sweep waits 4 seconds after earlier kicks,
    /// and with 0 it doesn't wait.
    /// </summary>
    public float? Wait { get; private set; }

    public List<PlannedKick> EarlierKicks { get; } = [];

    public bool ClearsTargets { get; private set; }

    public bool IsWholeCampaign => Levels.Count == BuildList.LevelCount;

    /// <summary>
    /// Both ends are included when the step fits: 25 to 100 by 5 gives 15 + 1.001, cut to 16
    /// values. The extra 0.001 keeps the last value when the division comes out a hair too low. 0
    /// to 10 by 4 gives 0, 4 and 8. Multiplying by the index keeps rounding errors from adding up.
    /// </summary>
    public static float[] Steps(float from, float to, float step) =>
        [.. Enumerable.Range(0, (int)((to - from) / step + 1.001f)).Select(index => from + index * step)];

    public static LevelsRequest Parse(string[] arguments)
    {
        var request = new LevelsRequest();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? word))
            request.Take(word, () => rest.TryDequeue(out string? value) ? value : throw new UsageException());
        // Naming no level means the whole campaign.
        if (request.Levels.Count == 0)
            request.Levels.AddRange(Enumerable.Range(1, BuildList.LevelCount));
        return request;
    }

    /// <summary>
    /// The invariant culture makes 0.5 read the same on every machine.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : throw new UsageException();

    /// <summary>
    /// Equal ends are allowed and give one value; a step of zero or less is refused, as Steps
    /// divides by it.
    /// </summary>
    private static float[] Range(string text) =>
        text.Split(':').Select(Number).ToArray() is [var from, var to, > 0 and var step] && to >= from
            ? Steps(from, to, step)
            : throw new UsageException();

    private void Take(string word, Func<string> next)
    {
        switch (word)
        {
            case "--sweep": IsSweep = true; break;
            case "--cleared": ClearsTargets = true; break;
            case "--draw": PictureFolder = next(); break;
            case "--angles": Angles = Range(next()); break;
            case "--powers": Powers = Range(next()); break;
            case "--wait": Wait = Number(next()); break;
            // May be repeated; the kicks are played in the order given.
            case "--after":
                EarlierKicks.Add(next().Split(',').Select(Number).ToArray() is [var angle, var power, var wait]
                    ? new PlannedKick(angle, power, wait)
                    : throw new UsageException());
                break;
            default:
                bool isLevel = int.TryParse(word, out int level) && level is >= 1 and <= BuildList.LevelCount;
                Levels.Add(isLevel ? level : throw new UsageException());
                break;
        }
    }
}
