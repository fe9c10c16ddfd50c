namespace Ombrelix.Workbench.Verbs;

/// <summary>Prints each subject as it is examined, with its faults, and makes an exit code of them all.</summary>
sealed class Findings(TextWriter output)
{
    int faults;

    /// <summary>An exception is one more fault, and does not keep the other subjects from being examined.</summary>
    public void Examine(string subject, Func<IEnumerable<string>> findFaults)
    {
        List<string> found = [];
        try
        {
            foreach (var fault in findFaults())
                found.Add(fault);
        }
        catch (Exception error)
        {
            found.Add(error.ToString());
        }
        output.WriteLine($"{(found.Count == 0 ? "ok  " : "FAIL")} {subject}");
        foreach (var fault in found)
            output.WriteLine($"     {fault}");
        faults += found.Count;
    }

    public int Conclude()
    {
        output.WriteLine(faults switch { 0 => "No faults.", 1 => "1 fault.", _ => $"{faults} faults." });
        return Math.Min(faults, 1);
    }
}
