namespace Ombrelix.Workbench.Play.Records;

/// <summary>How far the bot is to play.</summary>
public enum Goal { Tutorial, Prestige, End }
