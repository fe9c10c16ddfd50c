namespace Ombrelix.Game.Entities.Stations;

/// <summary>A building of the lair, bought from the build menu and merged into higher levels.</summary>
public class StationEntity : PhysicalEntity
{
    public bool legendary;

    /// <summary>How many may stand on the board; 0 for any number.</summary>
    public int buildLimit;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        purchaseRequirement?.LoadData(row);
    }

    public override EntityType GetEntityMainType() => EntityType.Station;

    public override bool IsDiscoverable() => true;

    public override string GetPlayerFacingLevel() => legendary ? "Legendary" : base.GetPlayerFacingLevel();

    public bool HasBuildLimit() => buildLimit > 0;

    public int GetBuildLimit() => buildLimit;

    public int NumberOfStationsBuilt() => HasBuildLimit() ? GetRoomManager().GetAllEntitiesOnGameBoard([entityID]).Count : 0;

    public bool AtBuildLimit() => HasBuildLimit() && NumberOfStationsBuilt() >= buildLimit;

    public override bool CanAfford() => !AtBuildLimit() && base.CanAfford();

    public override string GetCannotAffordMessage() => AtBuildLimit()
        ? $"Build limit reached. ({ConvertToFullNumber(buildLimit)}/{ConvertToFullNumber(buildLimit)})."
        : base.GetCannotAffordMessage();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        if (!AddNewEntityToBoard(spawnTile, spawnAdjacentToSpawnTile))
            return;
        if (!fromInventory)
            GetTaskManager().IncreaseTaskValue(1, TaskType.Build, entityID);
    }

    public override void SpecificAddEntityToBoard(DungeonTile tile) =>
        PlayDisposableAnimation(GetLairManager().buildAnimation, tile);

    public override EatWarning GetEatWarning() => EatWarning.Strong;

    public override string GetEatWarningText() =>
        "Are you absolutely sure? It's nearly always better to keep this. Only consider it if your board is blocked up.";

    public override bool CanBeStoredInCrateInventory() => true;

    public override string CannotBeStoredText(EntityID inventoryID) => "Stations cannot be put in the Cage.";
}
