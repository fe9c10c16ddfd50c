using System.Diagnostics;
using System.Globalization;

namespace Ombrelix.Workbench.Bench;

/// <summary>Timing and sampling, shared by the benches.</summary>
static class Measure
{
    // Each figure is sampled twice over, and the first half only warms up.
    public static double Percentile(int percent, int runs, Func<double> sample)
    {
        var samples = Enumerable.Range(0, 2 * runs).Select(_ => sample()).ToList();
        return samples.Skip(runs).Order().ElementAt(runs * percent / 100);
    }

    /// <summary>Prints each figure as a line of its name and value, and answers the ones that are over their limits.</summary>
    public static List<string> Report(IEnumerable<Figure> figures, TextWriter output)
    {
        List<string> misses = [];
        foreach (var (name, limit, measure) in figures)
        {
            var value = measure();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
            if (value > limit)
                misses.Add(string.Create(CultureInfo.InvariantCulture, $"{name} is over its limit of {limit}."));
        }
        return misses;
    }

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
