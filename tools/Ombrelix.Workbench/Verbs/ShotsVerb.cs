namespace Ombrelix.Workbench.Verbs;

/// <summary>Saves a picture of every <see cref="Shot"/> and audits its layout.</summary>
sealed class ShotsVerb : IVerb
{
    public Command Define(TextWriter output)
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Only the shots whose name holds this", HelpName = "text" };
        var command = new Command("shots", "Save a PNG of every screen at three sizes, and list unreadable text, overlapping buttons, what bubbles and toasts hide, and a dialog over the wrong screen")
        {
            folder,
            only,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "", output));
        return command;
    }

    // A wide window, the smallest that the game is played in, and the shot's own size, last, since the audit looks at the
    // screen as it was laid out for the last of them, and a layout may use a wide window's bands.
    static readonly (int Width, int Height)[] Sizes = [(1600, 900), (540, 960), (0, 0)];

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
        foreach (var (width, height) in Sizes)
        {
            var place = width == 0 ? folder : folder.CreateSubdirectory($"{width}x{height}");
            using var image = width == 0 ? game.Screenshot() : game.Screenshot(width, height);
            using var png = image.Encode();
            File.WriteAllBytes(Path.Combine(place.FullName, $"{shot.Name}.png"), png.ToArray());
        }
        List<string> faults = [.. LayoutAudit.FindFaults(game.Scene)];
        return [.. faults, .. ScreenBehindDialog.FindFaults(game)];
    }
}
