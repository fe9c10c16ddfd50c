namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>Takes up a tile of the Seasonal room until the player pays to be rid of it.</summary>
public sealed class TileBlockEntity : StationEntity
{
    public TileBlockClearerEntity tileBlockClearerEntity = null!;

    /// <summary>The sink, as it ends a sentence.</summary>
    public string notEdibleText = "";

    public override bool IsDiscoverable() => false;

    public override bool CanBeStoredInCrateInventory() => false;

    public override bool Edible() => Refuse($"{GetEntityName()} cannot be put in {notEdibleText}");

    public override void SpecificAddEntityToBoard(DungeonTile tile) { }

    public override string GetSecondaryText() => "Tap to clear.";

    public override void PressedEntity() =>
        ShowConfirmPanel(ConfirmID.ClearTileBlock, tileBlockClearerEntity, ConfirmPanelType.Seasonal, dungeonTile);
}
