/*
 * Collects lines and a tally of targets while the measuring goes on, and writes them out together
 * when Print is called.
 */
namespace Pitch.Playtest;

/// <summary>Figures beside their targets.</summary>
internal sealed class Scorecard
{
    private readonly List<string> lines = [];
    private int targets;
    private int met;

    public void Heading(string text) => lines.AddRange("", text);

    public void Note(string name, double value, string unit) => lines.Add($"  {name,-42}{value,10:0.##} {unit,-6}");

    /// <summary>
    /// The target is appended to the line that Note has just added, so nothing may come between the
    /// two. A value equal to its target meets it.
    /// </summary>
    public void Add(string name, double value, double atMost, string unit)
    {
        Note(name, value, unit);
        lines[^1] += $" target {atMost,9:0.##}  {(value <= atMost ? "ok" : "MISSED")}";
        targets++;
        met += value <= atMost ? 1 : 0;
    }

    /// <summary>Answers whether every target was met.</summary>
    public bool Print()
    {
        lines.ForEach(Console.WriteLine);
        Console.WriteLine($"\n{met} of {targets} targets met");
        // Lines from Note carry no target and do not affect the answer.
        return met == targets;
    }
}
