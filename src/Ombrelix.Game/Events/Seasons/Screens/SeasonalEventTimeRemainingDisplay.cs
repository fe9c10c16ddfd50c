namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The time that is left of the season's active days, or of its closing days.</summary>
public sealed class SeasonalEventTimeRemainingDisplay : EventTimeRemainingDisplay
{
    public override bool IsEventOver() => GetSeasonalManager().IsEventOver();

    public override double GetEventTimeRemaining() => (int)GetSeasonalManager().GetTimeUntilEndOfEvent();
}
