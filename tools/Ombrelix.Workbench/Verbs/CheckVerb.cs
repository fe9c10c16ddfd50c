/*
 * Puts the faults of each content check into one Findings, which goes on to the next check when
 * one throws, and turns the total into an exit code of 0 or 1.
 */
namespace Ombrelix.Workbench.Verbs;

/// <summary>Runs every <see cref="ICheck"/> on the content.</summary>
public sealed class CheckVerb : IVerb
{
    public static int Run(ContentSource content, TextWriter output)
    {
        var findings = new Findings(output);
        foreach (var check in Every.Implementation<ICheck>())
            findings.Examine(check.Name, () => check.FindFaults(content));
        return findings.Conclude();
    }

    public Command Define(TextWriter output)
    {
        var command = new Command("check", "Load all content and list every fault");
        command.SetAction(_ => Run(Content.Shipped, output));
        return command;
    }
}
