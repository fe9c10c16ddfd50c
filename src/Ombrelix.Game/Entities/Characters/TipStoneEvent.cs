namespace Ombrelix.Game.Entities.Characters;

/// <summary>The tip stone of the event room.</summary>
public sealed class TipStoneEvent : TipStone;
