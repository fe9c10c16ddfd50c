namespace Ombrelix.Game.Events.Seasons;

/// <summary>The card that introduces a season.</summary>
public sealed class SeasonalOverviewEntity : GameEntity;
