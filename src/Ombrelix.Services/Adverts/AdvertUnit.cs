namespace Ombrelix.Services.Adverts;

/// <summary>The two ways in which a player meets adverts.</summary>
public enum AdvertUnit { RewardedVideo, OfferWall }
