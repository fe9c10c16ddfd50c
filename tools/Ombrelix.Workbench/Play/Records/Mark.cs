namespace Ombrelix.Workbench.Play.Records;

/// <summary>What a player can reach.</summary>
public enum Mark { FirstMerge, Tutorial, Level, Feat, Tier, Lobby, Vault, Relic, Prestige }
