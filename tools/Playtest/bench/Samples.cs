/*
 * Keeps measurements in the order they came, and sorts them afresh for each percentile.
 */
using System.Diagnostics;

namespace Pitch.Playtest;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public double Median => Percentile(50);

    public double Mean => values.Average();

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double value) => values.Add(value);

    /// <summary>
    /// Whole-number division rounds the index down, so the answer is always a real sample: of four,
    /// the median is index 3 * 50 / 100 = 1, the second smallest. With no samples it throws.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
