namespace Ombrelix.Game.Economy.AlienShops;

/// <summary>The Architect's shop, which sells room.</summary>
public sealed class AlienShopArchitectEntity : AlienShopEntity;
