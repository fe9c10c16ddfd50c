namespace Ombrelix.Workbench.Bench;

/// <summary>One figure of the bench: its name, the most that it may be, and how to find it.</summary>
sealed record Figure(string Name, double Limit, Func<double> Measure);
