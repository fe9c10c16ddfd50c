namespace Ombrelix.Game.Entities.Necromancers;

/// <summary>The Necromancer in the Vault.</summary>
public sealed class NecromancerVault : NecromancerOtherRoom;
