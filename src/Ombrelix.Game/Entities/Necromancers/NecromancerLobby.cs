namespace Ombrelix.Game.Entities.Necromancers;

/// <summary>The Necromancer in the Lobby.</summary>
public sealed class NecromancerLobby : NecromancerOtherRoom;
