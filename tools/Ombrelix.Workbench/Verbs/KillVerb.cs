/*
 * Starts one thread for each copy, and gives each a Victim that it starts and kills until the
 * shared number of kills is used up. The threads share the counters and the Findings: the number
 * of a kill is claimed by an interlocked step, and the rest is changed under a lock. The totals
 * are read only after the threads are joined, so they need no lock there.
 */
namespace Ombrelix.Workbench.Verbs;

/// <summary>Kills the real program again and again, several copies at once, and looks at what each leaves behind.</summary>
public sealed class KillVerb : IVerb
{
    readonly Argument<FileInfo> program = new Argument<FileInfo>("program") { Description = "The built game" }.AcceptExistingOnly();
    readonly Option<int> times = new("--times") { Description = "How many kills in all", DefaultValueFactory = _ => 200 };
    readonly Option<int> atOnce = new("--at-once") { Description = "How many copies to run", DefaultValueFactory = _ => 4 };
    readonly Option<bool> cloud = new("--cloud")
    {
        Description = "Kill only during uploads and restores of the cloud copy, and as a damaged one is kept aside",
    };

    readonly Option<bool> server = new("--webdav") { Description = "With --cloud, keep each copy's cloud on a WebDAV server on loopback" };

    public Command Define(TextWriter output)
    {
        var command = new Command("kill", "Kill the real game, mostly as it saves; needs a display") { program, times, atOnce, cloud, server };
        command.SetAction(line => Run(line, TextWriter.Synchronized(output)));
        return command;
    }

    int Run(ParseResult line, TextWriter output)
    {
        var (findings, saves) = (new Findings(output), Outset.Saves().Values.ToList());
        var (begun, midWrite, midUpload) = (0, 0, 0);
        var copies = Enumerable.Range(0, line.GetValue(atOnce)).Select(copy => new Thread(() => KillInTurn(copy))).ToList();
        copies.ForEach(thread => thread.Start());
        copies.ForEach(thread => thread.Join());
        output.WriteLine($"{line.GetValue(times)} kills, {midWrite} of them with a file half written"
            + (line.GetValue(cloud) ? $" and {midUpload} with an upload unfinished." : "."));
        return findings.Conclude();

        void KillInTurn(int copy)
        {
            using var victim = new Victim(line.GetValue(program)!.FullName, saves[copy % saves.Count], new(copy), line.GetValue(server));
            // A number is claimed before the kill, so the copies divide the total among them,
            // however fast each is. With 200 kills and 4 copies, each thread ends on a number
            // above 200, and begun stops at 204.
            for (int number; (number = Interlocked.Increment(ref begun)) <= line.GetValue(times);)
            {
                var moment = victim.StartAndKill(line.GetValue(cloud));
                // The kill stays outside the lock, so that copies run and die at the same time.
                // Findings keeps a plain count and prints several lines for a subject, so
                // examining has to be done by one thread at a time.
                lock (findings)
                {
                    midWrite += victim.WasWriting ? 1 : 0;
                    midUpload += victim.WasUploading ? 1 : 0;
                    findings.Examine($"kill {number}, {moment}{(victim.WasWriting ? ", half written" : "")}", victim.FindFaults);
                }
            }
        }
    }
}
