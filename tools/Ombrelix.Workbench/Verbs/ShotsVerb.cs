namespace Ombrelix.Workbench.Verbs;

/// <summary>Saves a picture of every <see cref="Shot"/> and audits its layout.</summary>
sealed class ShotsVerb : IVerb
{
    public Command Define(TextWriter output)
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Only the shots whose name holds this", HelpName = "text" };
        var command = new Command("shots", "Save a PNG of every screen, and list unreadable text and overlapping buttons")
        {
            folder,
            only,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "", output));
        return command;
    }

    static int Run(DirectoryInfo folder, string only, TextWriter output)
    {
        var shots = Every.Implementation<IShotList>()
            .SelectMany(list => list.Shots)
            .Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0)
        {
            output.WriteLine($"No shot has \"{only}\" in its name.");
            return 1;
        }

        folder.Create();
        var findings = new Findings(output);
        HashSet<string> taken = [];
        foreach (var shot in shots)
            findings.Examine(shot.Name, () => taken.Add(shot.Name) ? Take(shot, folder) : ["another shot has this name"]);
        return findings.Conclude();
    }

    static List<string> Take(Shot shot, DirectoryInfo folder)
    {
        using var game = shot.From();
        shot.Reach(game);
        if (shot.Settles)
            game.Settle();
        game.SaveScreenshot(Path.Combine(folder.FullName, $"{shot.Name}.png"));
        return [.. LayoutAudit.FindFaults(game.Scene)];
    }
}
