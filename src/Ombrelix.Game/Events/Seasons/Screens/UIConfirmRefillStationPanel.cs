namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>Offers to refill an empty seasonal store.</summary>
public sealed class UIConfirmRefillStationPanel : UIConfirmTilePurchasePanel;
