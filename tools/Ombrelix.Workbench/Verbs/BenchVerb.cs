using System.Globalization;
using Ombrelix.Workbench.Bench;

namespace Ombrelix.Workbench.Verbs;

/// <summary>Prints the figures of the <see cref="BoardBench"/>, and fails when one is over its limit.</summary>
sealed class BenchVerb : IVerb
{
    public Command Define(TextWriter output)
    {
        var command = new Command("bench", "Time a full 7 x 7 board; the limits are meant for a Release build");
        command.SetAction(_ => Run(output));
        return command;
    }

    static int Run(TextWriter output)
    {
        using var bench = new BoardBench();
        List<string> misses = [];
        foreach (var (name, limit, measure) in bench.Figures)
        {
            var value = measure();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
            if (value > limit)
                misses.Add(string.Create(CultureInfo.InvariantCulture, $"{name} is over its limit of {limit}."));
        }
        misses.ForEach(output.WriteLine);
        return Math.Min(misses.Count, 1);
    }
}
