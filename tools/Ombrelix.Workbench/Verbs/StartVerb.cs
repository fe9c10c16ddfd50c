/*
 * Measures the starts of a new game and of a late save with one StartBench, and reports both sets
 * of figures together. Each miss is printed after the report, and any miss makes the exit code 1.
 */
using Ombrelix.Workbench.Bench;
using Ombrelix.Workbench.Mischief;

namespace Ombrelix.Workbench.Verbs;

/// <summary>Prints what the <see cref="StartBench"/> saw of a new game's start and a late save's, and fails when the lair was late.</summary>
sealed class StartVerb : IVerb
{
    readonly Argument<FileInfo> game = new Argument<FileInfo>("game") { Description = "The built game" }.AcceptExistingOnly();
    readonly Option<int> runs = new("--runs") { Description = "How many times to start each", DefaultValueFactory = _ => 3 };

    public Command Define(TextWriter output)
    {
        var command = new Command("start", "Watch the built game start in a real window, picture by picture; needs Xvfb, openbox and xdotool")
        {
            game, runs,
        };
        command.SetAction(line => Run(line, output));
        return command;
    }

    int Run(ParseResult line, TextWriter output)
    {
        var bench = new StartBench(line.GetValue(game)!.FullName, output);
        var count = line.GetValue(runs);
        // A null save stands for the new game. The spreads collect both sets before Report is
        // called, so the limits are judged after the last start is over.
        var misses = Measure.Report([.. bench.Figures("new", null, count), .. bench.Figures("late", Outset.Saves()["late"], count)], output);
        misses.ForEach(output.WriteLine);
        return Math.Min(misses.Count, 1);
    }
}
