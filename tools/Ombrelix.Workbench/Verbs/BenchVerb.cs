using System.Diagnostics;
using Ombrelix.Workbench.Bench;

namespace Ombrelix.Workbench.Verbs;

/// <summary>Prints the figures of every bench that needs no window, and fails when one is over its limit.</summary>
sealed class BenchVerb : IVerb
{
    readonly Option<string?> only = new("--only") { Description = "Run only the benches whose name holds this: board, open, idle or soak" };

    public Command Define(TextWriter output)
    {
        var command = new Command("bench", "Time full boards, opening screens, idle screens and a day of play; the limits are meant for a Release build")
        {
            only,
        };
        command.SetAction(line => Run(line.GetValue(only), output));
        return command;
    }

    static int Run(string? only, TextWriter output)
    {
        List<string> misses =
        [
            .. Report("board", BoardBench.Busy, bench => bench.Figures),
            .. Report("board", BoardBench.Late, bench => bench.Figures),
            .. Report("open", () => new OpenBench(), bench => bench.Figures),
            .. (only is null ? IdleApart() : Report("idle", () => new IdleBench(), bench => bench.Figures)),
            .. Report("soak", () => new SoakBench(), bench => bench.Figures),
        ];
        misses.ForEach(output.WriteLine);
        return Math.Min(misses.Count, 1);

        List<string> Report<T>(string name, Func<T> open, Func<T, IEnumerable<Figure>> figures) where T : IDisposable
        {
            if (only is not null && !name.Contains(only, StringComparison.OrdinalIgnoreCase))
                return [];
            using var bench = open();
            return Measure.Report(figures(bench), output);
        }

        // The idle Dungeon runs in a process of its own, as the game does: the pictures are shared by every game in a
        // process, and the sizes that the other benches drew would be weighed among the Dungeon's.
        List<string> IdleApart()
        {
            var self = Environment.ProcessPath!;
            var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
            if (Path.GetFileNameWithoutExtension(self) == "dotnet")
                start.ArgumentList.Add(typeof(BenchVerb).Assembly.Location);
            foreach (var argument in (string[])["bench", "--only", "idle"])
                start.ArgumentList.Add(argument);
            using var bench = Process.Start(start)!;
            List<string> over = [];
            while (bench.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(" is over its limit", StringComparison.Ordinal))
                    over.Add(line);
                else
                    output.WriteLine(line);
            }
            bench.WaitForExit();
            if (bench.ExitCode != 0 && over.Count == 0)
                over.Add($"The idle bench stopped with exit code {bench.ExitCode}.");
            return over;
        }
    }
}
