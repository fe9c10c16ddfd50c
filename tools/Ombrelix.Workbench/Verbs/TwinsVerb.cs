/*
 * Turns the options into a CloudTrial and examines it as a single subject. The trial does the
 * playing and hands back its faults, while Findings prints them and makes the exit code. A trial
 * that throws is therefore reported as a fault too, and the command still ends with a count.
 */
namespace Ombrelix.Workbench.Verbs;

/// <summary>Plays two real programs on one cloud at once, then in turn, and fails when the play of a session is lost.</summary>
sealed class TwinsVerb : IVerb
{
    readonly Argument<FileInfo> game = new Argument<FileInfo>("game") { Description = "The built game" }.AcceptExistingOnly();
    readonly Option<bool> server = new("--webdav") { Description = "Share a WebDAV server on loopback rather than a folder" };
    readonly Option<double> together = new("--minutes") { Description = "How long both are played at once", DefaultValueFactory = _ => 10 };
    readonly Option<double> inTurn = new("--turn-minutes") { Description = "How long each is played in turn after", DefaultValueFactory = _ => 2 };
    /// <summary>
    /// Nullable, so that leaving it out reaches the trial as null and not as display 0, which is a
    /// valid number.
    /// </summary>
    readonly Option<int?> display = new("--display") { Description = "The number of the first of the two X servers to start; by default the first free" };

    public Command Define(TextWriter output)
    {
        var command = new Command("twins",
            "Two copies of the built game on one cloud, played by random taps, drags and keys in X servers of their own, at once and "
            + "then in turn. The play of a session is the save it left on closing, and a game holds it when it came from that save: "
            + "every save and upload is watched, a save goes on from the one before unless it is a cloud copy taken as it came, and an "
            + "upload comes from the save nearest it. It fails unless each session's play is held by the cloud copy at the end, by a "
            + "copy kept aside (playerInfo.replaced-N.json, a copy beside the cloud copy) where the log says the player was asked "
            + "which game to keep then or later, or by a computer's own save whose last session asked; and on an upload that replaces "
            + "a copy its game did not come from in a session that asked nothing, an error in a log or a game that did not close. "
            + "Needs Xvfb, openbox, xdotool, and nginx for --webdav")
        {
            game, server, together, inTurn, display,
        };
        // The synchronized writer lets several threads write through it, one call at a time. The
        // trial and the Findings get the same one.
        command.SetAction(line => Run(line, TextWriter.Synchronized(output)));
        return command;
    }

    int Run(ParseResult line, TextWriter output)
    {
        // Minutes are doubles, so a short trial can be asked for: 0.5 gives 30 seconds.
        var trial = new CloudTrial(line.GetValue(game)!.FullName, line.GetValue(server), TimeSpan.FromMinutes(line.GetValue(together)),
            TimeSpan.FromMinutes(line.GetValue(inTurn)), line.GetValue(display), output);
        var findings = new Findings(output);
        // Findings prints the subject only once Run has returned, so what the trial writes to the
        // output during play stands above the line that says ok or FAIL.
        findings.Examine(line.GetValue(server) ? "two computers on a WebDAV server" : "two computers on a folder", trial.Run);
        return findings.Conclude();
    }
}
