namespace Ombrelix.Game.Events.Seasons;

/// <summary>A dialogue that plays once in each year's season.</summary>
public sealed class SeasonalTutorialEntity : TutorialEntity
{
    public SeasonalTutorialType seasonalTutorialType;
}
