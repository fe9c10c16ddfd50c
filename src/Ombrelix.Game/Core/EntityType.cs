namespace Ombrelix.Game.Core;

/// <summary>The main kind of an entity.</summary>
public enum EntityType
{
    None = 0,
    Item = 1,
    Creature = 2,
    Station = 3,
    Champion = 4,
    Skin = 5,
    CombatEntity = 6,
    IAP = 10,
}
