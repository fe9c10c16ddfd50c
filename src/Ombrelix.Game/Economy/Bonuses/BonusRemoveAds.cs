namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>Owning this removes the adverts.</summary>
public sealed class BonusRemoveAds : BonusEntitySingle;
