namespace Ombrelix.Game.Core;

/// <summary>Which small info panel describes an entity.</summary>
public enum SmallInfoPanel
{
    None,
    Normal,
    BonusInfo,
    Chest,
    LegendaryCreature,
    Container,
    Flower,
    CombatEntity,
    TimedStore,
    Servo,
    TimedCurrencyStore,
}
