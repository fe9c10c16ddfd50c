namespace Ombrelix.Game.Events;

/// <summary>The lists of an event, numbered like the modes of its shop.</summary>
public enum EventList
{
    Overview,
    Build,
    Boosts,
    Trades,
}
