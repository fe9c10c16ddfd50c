namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>Offers to clear a blocker.</summary>
public sealed class UIConfirmClearTileBlockPanel : UIConfirmTilePurchasePanel;
