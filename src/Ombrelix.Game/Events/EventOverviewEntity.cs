namespace Ombrelix.Game.Events;

/// <summary>Stands for an event's overview card in a list.</summary>
public sealed class EventOverviewEntity : GameEntity
{
    public EventEntity linkedEventEntity = null!;

    /// <summary>The prize that the card shows off between the two skins.</summary>
    public GameEntity? exclusiveReward;
}
