/*
 * Plays a Rampage for each pair of seed and start, and examines each pair as a subject of its own,
 * so that a failure in one does not stop the rest. One Tally goes through all the games and is
 * reported at the end, before the exit code is made.
 */
namespace Ombrelix.Workbench.Verbs;

/// <summary>For each seed, shares the actions among one <see cref="Rampage"/> from each <see cref="Outset"/>.</summary>
public sealed class MonkeyVerb : IVerb
{
    readonly Option<int> seed = new("--seed") { Description = "The same seed, the same deeds", DefaultValueFactory = _ => 1 };
    readonly Option<int> seeds = new("--seeds") { Description = "How many seeds, counting up", DefaultValueFactory = _ => 1 };
    readonly Option<int> actions = new("--actions") { Description = "How many for each seed", DefaultValueFactory = _ => 10_000 };
    readonly Option<string> only = new("--only") { Description = "The one start to play from, such as new or late" };
    readonly Option<DirectoryInfo> wrecks = new("--wrecks") { Description = "A folder for each failure's save and picture" };

    public Command Define(TextWriter output)
    {
        var command = new Command("monkey", "Act at random, and see that nothing breaks") { seed, seeds, actions, only, wrecks };
        command.SetAction(line => Run(line, output));
        return command;
    }

    int Run(ParseResult line, TextWriter output)
    {
        var (findings, tally, starts) = (new Findings(output), new Tally(), Outset.All());
        // Rounded up, so that no actions are lost in the division: 10 over 4 starts gives (10 + 3)
        // / 4 = 3 each. It is worked out before --only removes starts, so a start played alone
        // gets the same share as in a full run.
        var share = (line.GetValue(actions) + starts.Count - 1) / starts.Count;
        // RemoveAll does its work inside the condition, and leaves just the named start. An
        // unknown name empties the list, which becomes a fault, and the loop below then plays
        // nothing.
        if (line.GetValue(only) is { } name && starts.RemoveAll(start => start.Name != name) > 0 && starts.Count == 0)
            findings.Examine(name, () => ["There is no such start."]);

        foreach (var number in Enumerable.Range(line.GetValue(seed), line.GetValue(seeds)))
        {
            foreach (var start in starts)
                findings.Examine($"seed {number}, {start.Name}", () => Play(start, number));
        }
        tally.Report(output);
        return findings.Conclude();

        List<string> Play(Outset start, int number)
        {
            var game = start.Open(number);
            var faults = new Rampage(game, number, tally).Run(share);
            // The name holds both seed and start, as in 7-late, so that the failures of one run do
            // not overwrite each other.
            if (faults.Count > 0 && line.GetValue(wrecks) is { } folder)
                Keep(game, folder, $"{number}-{start.Name}");
            return faults;
        }
    }

    static void Keep(TestGame game, DirectoryInfo folder, string name)
    {
        folder.Create();
        game.SaveScreenshot(Path.Combine(folder.FullName, name + ".png"));
        File.WriteAllText(Path.Combine(folder.FullName, name + ".json"), game.SaveText);
    }
}
