namespace Ombrelix.Workbench.Play;

/// <summary>The bot has come no further for a week, or is still playing long after it should have finished.</summary>
public sealed class DeadEndException() : Exception("A dead end.");
