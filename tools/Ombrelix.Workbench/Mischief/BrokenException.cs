namespace Ombrelix.Workbench.Mischief;

/// <summary>Something that must always hold does not.</summary>
public sealed class BrokenException(string message) : Exception(message);
