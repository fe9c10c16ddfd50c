/*
 * Passes the game and an empty window to one WindowBench, so that the two can be compared, and
 * reports its figures. Misses are printed after the report.
 */
using Ombrelix.Workbench.Bench;

namespace Ombrelix.Workbench.Verbs;

/// <summary>Prints the figures of the <see cref="WindowBench"/>, and fails when one is over its limit.</summary>
sealed class WindowVerb : IVerb
{
    /// <summary>
    /// AcceptExistingOnly refuses a missing path while the command line is parsed, so Run is not
    /// reached without both files.
    /// </summary>
    readonly Argument<FileInfo> game = new Argument<FileInfo>("game") { Description = "The built game" }.AcceptExistingOnly();
    readonly Argument<FileInfo> blank = new Argument<FileInfo>("blank") { Description = "The built empty window" }.AcceptExistingOnly();
    readonly Option<int> runs = new("--runs") { Description = "How many times to start each", DefaultValueFactory = _ => 5 };

    public Command Define(TextWriter output)
    {
        var command = new Command("window", "Compare the real window with an empty one; needs a display with a window manager")
        {
            game, blank, runs,
        };
        command.SetAction(line => Run(line, output));
        return command;
    }

    int Run(ParseResult line, TextWriter output)
    {
        var bench = new WindowBench(line.GetValue(game)!.FullName, line.GetValue(blank)!.FullName, line.GetValue(runs));
        var misses = Measure.Report(bench.Figures(), output);
        misses.ForEach(output.WriteLine);
        // However many figures miss, the exit code is 1: three misses give Min(3, 1).
        return Math.Min(misses.Count, 1);
    }
}
