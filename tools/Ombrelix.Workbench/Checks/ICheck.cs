namespace Ombrelix.Workbench.Checks;

/// <summary>One thing that must hold of the content.</summary>
public interface ICheck
{
    /// <summary>What holds, as a short sentence.</summary>
    string Name { get; }

    /// <summary>A line for each fault, which says where it is.</summary>
    IEnumerable<string> FindFaults(ContentSource content);
}
