/*
 * Gives every building its buying rules, its place in the tutorial and its answer to being fed to
 * the Devourer. CanAfford tests the build limit, then the tutorial's limit on Mana Pools, then the
 * price, and GetCannotAffordMessage goes through them in the same order so that the text fits the
 * check that failed. A purchase goes through PurchaseOrUnlockSuccessful, which puts the station on
 * the board before it reports to the tasks and the tutorial. Subclasses add what a tap or a timer
 * does.
 */
namespace Ombrelix.Game.Entities.Stations;

/// <summary>A building of the lair, bought from the build menu and merged into higher levels.</summary>
public class StationEntity : PhysicalEntity
{
    protected const string StillNeeded = "Don't feed the Devourer that, you need it.";

    public bool legendary;

    /// <summary>How many may stand on the board; 0 for any number.</summary>
    public int buildLimit;

    protected bool IsInTutorial => !GetTutorialManager().IsMasterTutorialComplete();

    // A newcomer needs the Ice Runes for Graves.
    bool IsOnePoolTooMany =>
        entityID == EntityID.StationManaBooster1 && IsInTutorial
        && GetRoomManager().FindEntityOnGameBoard(entityID, randomise: false) is not null;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        // The price is read from the same row as the station, and a station without a price object
        // skips this.
        purchaseRequirement?.LoadData(row);
    }

    public override EntityType GetEntityMainType() => EntityType.Station;

    public override bool IsDiscoverable() => true;

    public override string GetPlayerFacingLevel() => legendary ? "Legendary" : base.GetPlayerFacingLevel();

    public bool HasBuildLimit() => buildLimit > 0;

    public int GetBuildLimit() => buildLimit;

    /// <summary>
    /// Counts by this exact entityID, so stations merged into another ID no longer take up the
    /// limit. Without a limit the board is not searched and the answer is 0.
    /// </summary>
    public int NumberOfStationsBuilt() => HasBuildLimit() ? GetRoomManager().GetAllEntitiesOnGameBoard([entityID]).Count : 0;

    /// <summary>
    /// The test for a limit comes first because 0 means any number: without it, 0 built against a
    /// limit of 0 would count as full. With a limit of 2, the second station built makes this true.
    /// </summary>
    public bool AtBuildLimit() => HasBuildLimit() && NumberOfStationsBuilt() >= buildLimit;

    public override bool CanAfford() => !AtBuildLimit() && !IsOnePoolTooMany && base.CanAfford();

    public override string GetCannotAffordMessage() =>
        AtBuildLimit() ? $"Build limit reached. ({ConvertToFullNumber(buildLimit)}/{ConvertToFullNumber(buildLimit)})."
        : IsOnePoolTooMany ? "Hold off building more Mana Pools for the moment."
        : DescribeShortfall() ?? base.GetCannotAffordMessage();

    // Runes are banked by feeding them, so a player who is short may well have the rest waiting in Vurizi: say where
    // they are if they are there.
    string? DescribeShortfall()
    {
        // A null here means that the price object has no shortfall to tell of, or that there is no
        // price, and the caller falls back on the base message.
        if (purchaseRequirement?.DescribeShortfall() is not { } text)
            return null;
        var missing = purchaseRequirement.FindFirstFailedCurrency();
        var vurizi = GetInventoryManager().FindInventoryEntity(EntityID.InventoryMain);
        // Looks at the first currency that each stored item would give when fed and compares it
        // with the first one the price is short of. The result is null when the inventory is not
        // found, which the comparison with true below treats as nothing waiting.
        var waiting = vurizi?.entityIDs.Any(id => GetDungeonManager().FindPhysicalEntity(id)?.feedCurrencyBundle?.GetCurrencyID(0) == missing);
        return waiting == true ? text + " Vurizi is holding some: feed them to the Devourer." : text;
    }

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        // If the station could not be placed, neither the tasks nor the tutorial may hear of it,
        // or they would count a building that is not on the board.
        if (!AddNewEntityToBoard(spawnTile, spawnAdjacentToSpawnTile))
            return;
        // A station taken out of an inventory is not a new build, so it does not count towards
        // Build tasks. The tutorial is told in both cases.
        if (!fromInventory)
            GetTaskManager().IncreaseTaskValue(1, TaskType.Build, entityID);
        TellTutorialOfPurchase(GetTutorialManager());
    }

    public override void MergeSpecific()
    {
        base.MergeSpecific();
        if (entityID == EntityID.StationGrave2)
            GetTutorialManager().ReachStep(TutorialSteps.MadeLevel2Grave, TutorialID.TutorialLevel2Grave);
        else if (entityID == EntityID.StationGrave3)
            GetTutorialManager().ReachStep(TutorialSteps.MadeLevel3Grave, TutorialID.TutorialLevel3Grave);
    }

    /// <summary>
    /// Once the tutorial is complete the answer is true at once and the room is not looked at.
    /// Before that, the Dungeon and the Seasonal room give their reason through Refuse, and other
    /// rooms answer false without a message.
    /// </summary>
    public override bool Edible() => !IsInTutorial || GetRoom() switch
    {
        Room.Dungeon => Refuse(StillNeeded),
        Room.Seasonal => Refuse(GetSeasonalManager().GetDoNotFeedStationText()),
        _ => false,
    };

    public override void SpecificAddEntityToBoard(DungeonTile tile) =>
        PlayDisposableAnimation(GetLairManager().buildAnimation, tile);

    public override EatWarning GetEatWarning() => EatWarning.Strong;

    public override string GetEatWarningText() =>
        "Are you absolutely sure? It's nearly always better to keep this. Only consider it if your board is blocked up.";

    public override bool CanBeStoredInCrateInventory() => true;

    public override string CannotBeStoredText(EntityID inventoryID) => "Stations cannot be put in the Cage.";

    /// <summary>
    /// Moves the master tutorial on first and then plays the tutorial that belongs to the station.
    /// The Supply Cupboard sets the master tutorial to Finished, while a station outside the list
    /// plays TutorialID.None.
    /// </summary>
    void TellTutorialOfPurchase(TutorialManager tutorial)
    {
        if (entityID == EntityID.StationGrave1)
            tutorial.ProgressMasterTutorial(TutorialSteps.UnlockedGrave, TutorialSteps.BuiltGrave);
        else if (entityID == EntityID.StationSupplyCupboard1)
            tutorial.SetMasterTutorialProgress((int)TutorialSteps.Finished);
        tutorial.PlayTutorial(entityID switch
        {
            EntityID.StationSupplyCupboard1 => TutorialID.TutorialSupplyCupboardBuilt,
            EntityID.StationFoulChicken1 => TutorialID.TutorialFoulChicken,
            EntityID.StationManaBooster1 => TutorialID.TutorialManaPoolBuilt,
            EntityID.StationCage => TutorialID.TutorialCage,
            EntityID.StationCrate => TutorialID.TutorialCrate,
            _ => TutorialID.None,
        });
    }
}
