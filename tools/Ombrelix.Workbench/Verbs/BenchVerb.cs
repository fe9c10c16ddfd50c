using Ombrelix.Workbench.Bench;

namespace Ombrelix.Workbench.Verbs;

/// <summary>Prints the figures of every bench that needs no window, and fails when one is over its limit.</summary>
sealed class BenchVerb : IVerb
{
    public Command Define(TextWriter output)
    {
        var command = new Command("bench", "Time full boards, opening screens and a day of play; the limits are meant for a Release build");
        command.SetAction(_ => Run(output));
        return command;
    }

    static int Run(TextWriter output)
    {
        List<string> misses =
        [
            .. Report(BoardBench.Busy, bench => bench.Figures),
            .. Report(BoardBench.Late, bench => bench.Figures),
            .. Report(() => new OpenBench(), bench => bench.Figures),
            .. Report(() => new SoakBench(), bench => bench.Figures),
        ];
        misses.ForEach(output.WriteLine);
        return Math.Min(misses.Count, 1);

        List<string> Report<T>(Func<T> open, Func<T, IEnumerable<Figure>> figures) where T : IDisposable
        {
            using var bench = open();
            return Measure.Report(figures(bench), output);
        }
    }
}
