namespace Ombrelix.Workbench.Play;

/// <summary>The bot has come no further for days.</summary>
public sealed class DeadEndException() : Exception("A dead end.");
