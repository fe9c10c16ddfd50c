/*
 * Lays eggs by three routes: the StationTimer routine while the game runs, AdjustOfflineTime for
 * time away, and PurchaseInstantSpawnEgg for a price. The quantity holds the seconds left, and all
 * three share it. Timed eggs need a free tile beside the chicken, whereas a bought one needs only
 * space on the board. Each route may add a second egg by the DoubleEgg bonus.
 */
namespace Ombrelix.Game.Entities.Stations;

/// <summary>The Foul Chicken, which lays an egg beside itself at a fixed interval, or at once for a price.</summary>
public class TimedSpawnerEntity : SpawnerEntity
{
    const int BaseSeconds = 1800;

    public DynamicSpendCurrencyBundle instantSpawnCost = null!;

    int FreeNeighbours => GetRoomManager().GetAllEmptyAdjoiningTiles(dungeonTile).Count;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        awardCurrencyBundle?.LoadData(row);
    }

    /// <summary>
    /// The bonus is added in seconds, so a negative one shortens the wait: -300 gives 1500. The
    /// floor of 1 keeps the interval above zero, as StationTimer.CatchUp divides by it.
    /// </summary>
    public int GetSpawnTime() => Math.Max(1, BaseSeconds + (int)GetBonusManager().GetBonusAmount(BonusID.FoulChickenSpeed));

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        // Set before the clock starts, because the clock tries to produce on its first pass and a
        // quantity of 0 would count as an egg due.
        SetQuantity(GetSpawnTime());
        SetNextProduction();
    }

    public override void PostRestoreSpecific() => SetNextProduction();

    public virtual void SetNextProduction()
    {
        // Stops the running clock first, as two at once would count the same quantity down twice
        // as fast.
        StopRoutines();
        StartRoutine(StationTimer.Run(this, GetSpawnTime, CanCreateNewEntity));
    }

    /// <summary>Produces if the time has come and there is room, and answers whether it did.</summary>
    public virtual bool CanCreateNewEntity() => GetQuantity() <= 0 && CreateNewEntity(playSounds: true);

    public virtual bool CreateNewEntity(bool playSounds)
    {
        // A false answer leaves the egg due, and the timer asks again each second until a
        // neighbouring tile is free.
        if (FreeNeighbours == 0)
            return false;
        LayEgg(playSounds);
        TryToSpawnSecondEgg(checkSurroundingTiles: true);
        return true;
    }

    public override void AdjustOfflineTime(double offlineTime, bool timeWarp)
    {
        // With 1800 seconds between eggs, 600 left, 4000 away and three free tiles, the elapsed
        // time is 5200: two eggs are laid and 200 seconds remain.
        for (var eggs = StationTimer.CatchUp(this, GetSpawnTime(), offlineTime, FreeNeighbours); eggs > 0; eggs--)
        {
            // Second eggs may have taken the room that was counted on.
            if (!CreateNewEntity(playSounds: false))
                SetQuantity(0);
        }
    }

    public override void PressedEntity() => ShowConfirmPanel(ConfirmID.InstantSpawn, this);

    public bool PurchaseInstantSpawnEgg()
    {
        if (!GetDungeonManager().AnySpaceOnTheBoard())
            return Refuse("There's no space in the Lair.");
        if (!instantSpawnCost.CheckRequirements())
            return Refuse(instantSpawnCost.DescribeShortfall() ?? CannotAffordText);
        // Paid only after both checks have passed, so a refusal costs nothing.
        instantSpawnCost.SpendCurrencies();
        InstantlySpawnEgg();
        return true;
    }

    public virtual void InstantlySpawnEgg()
    {
        LayEgg(playSounds: true);
        // A bought egg restarts the full wait, whatever was left of it.
        SetQuantity(GetSpawnTime());
        TryToSpawnSecondEgg(checkSurroundingTiles: false);
    }

    public override bool CanBeStoredInCrateInventory() => false;

    public override string CannotBeStoredText(EntityID inventoryID) => "The Foul Chicken cannot be contained!";

    protected void LayEgg(bool playSounds)
    {
        GetDropTable()?.PurchaseOrUnlockEntity(dungeonTile);
        if (playSounds && GetRoom() == Room.Dungeon)
            PlayTapSound(tapSounds);
    }

    protected void TryToSpawnSecondEgg(bool checkSurroundingTiles)
    {
        if (Random.Roll(GetBonusManager().GetBonusAmount(BonusID.DoubleEgg)) && (!checkSurroundingTiles || FreeNeighbours > 0))
            LayEgg(playSounds: false);
    }
}
