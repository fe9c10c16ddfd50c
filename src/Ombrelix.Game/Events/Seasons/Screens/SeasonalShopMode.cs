namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The tabs of the seasonal shop, which are the slots of the season's lists.</summary>
public enum SeasonalShopMode { Overview, Build, Rewards, Requests }
