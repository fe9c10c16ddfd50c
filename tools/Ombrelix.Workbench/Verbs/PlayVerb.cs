/*
 * Hooks its observers to the bot's events, then runs the trial to the goal, and writes the results
 * after it. The Left event feeds the keepsakes and the daily description, and the Acted event
 * feeds the tally. The exit code depends on the pace alone: zero when the trial was on pace, and
 * one when it was not.
 */
namespace Ombrelix.Workbench.Verbs;

/// <summary>Runs a <see cref="Trial"/>, and writes down as much of it as is asked for.</summary>
public sealed class PlayVerb : IVerb
{
    readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same game", DefaultValueFactory = _ => 1 };
    readonly Option<Goal> until = new("--until") { Description = "How far to play", Required = true };
    readonly Option<bool> daily = new("--daily") { Description = "Describe the game at the end of each day" };
    readonly Option<FileInfo> plot = new("--plot") { Description = "An SVG file to draw the timeline in" };
    readonly Option<DirectoryInfo> data = new("--data-dir") { Description = "A data folder to leave the last save in" };
    readonly Option<DirectoryInfo> saves = new("--saves") { Description = "A folder for an early, a middle and a late save" };
    readonly Option<bool> tally = new("--tally") { Description = "List the screens, dialogs, dialogues, Feats and bonuses met" };

    public Command Define(TextWriter output)
    {
        var command = new Command("play", "Have a bot play a new game, and time it") { seed, until, daily, plot, data, saves, tally };
        command.SetAction(line => Run(line, output));
        return command;
    }

    int Run(ParseResult line, TextWriter output)
    {
        var trial = new Trial(line.GetValue(seed), output);
        var keepsakes = new Keepsakes(trial.Game);
        trial.Bot.Left += keepsakes.Observe;
        trial.Bot.Left += () =>
        {
            // The remainder is zero on the last visit of a day when visits count from zero: if a
            // day had 4, this would print at visits 3, 7 and 11.
            if (line.GetValue(daily) && (trial.Bot.Player.Visit + 1) % Bot.VisitsADay == 0)
                output.WriteLine(trial.Bot.Player.Describe());
        };

        var met = new Tally();
        // Hooked up before the run, since the tally learns of screens only by looking at the game
        // after each act.
        if (line.GetValue(tally))
            trial.Bot.Acted += () =>
            {
                met.Actions++;
                met.Observe(trial.Game);
            };

        var isOnPace = trial.Run(line.GetValue(until));
        if (line.GetValue(tally))
            met.Report(output);
        if (line.GetValue(plot) is { } file)
            Write(file.Directory, file.Name, new Plot(trial.Bot.Timeline).Draw());
        // An option that was not given arrives as a null folder, for which Write does nothing, so
        // these calls need no test of their own.
        Write(line.GetValue(data), SaveManager.FileName, trial.Game.SaveText);
        foreach (var (name, text) in keepsakes.Saves)
            Write(line.GetValue(saves), name, text);
        return isOnPace ? 0 : 1;
    }

    static void Write(DirectoryInfo? folder, string name, string text)
    {
        if (folder is null)
            return;

        folder.Create();
        new FolderStore(folder.FullName).Write(name, text);
    }
}
