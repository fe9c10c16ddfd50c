namespace Ombrelix.Game.Events.Seasons;

/// <summary>The moment of a season at which one of its dialogues plays.</summary>
public enum SeasonalTutorialType { None, StartInside, StartOutside, CharacterAppear, RewardUI, BuildUI, IngredientsUI }
