namespace Ombrelix.Game.Events.Seasons;

/// <summary>The moment of a season at which one of its dialogues plays.</summary>
public enum SeasonalTutorialType { None, StartInside, StartOutside, CharacterAppear, RewardUI, BuildUI, IngredientsUI }

/// <summary>A dialogue that plays once in each year's season.</summary>
public sealed class SeasonalTutorialEntity : TutorialEntity
{
    public SeasonalTutorialType seasonalTutorialType;
}
