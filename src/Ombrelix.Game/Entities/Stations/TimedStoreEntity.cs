/*
 * Keeps two numbers: the quantity is the clock that StationTimer counts down, and Charges is the
 * stock, held on the tile. The clock adds charges through CanCreateNewEntity, AdjustOfflineTime
 * adds those earned while away, and taps take them out through SpendCharges. Whatever changes the
 * stock must then refresh the sprite and text, since subclasses may draw them from Charges.
 */
namespace Ombrelix.Game.Entities.Stations;

/// <summary>A station that gains a charge at a fixed interval, up to a limit, and spends one on a drop for each tap.</summary>
public class TimedStoreEntity : StationEntity
{
    public List<AudioClip> tapSounds = [];
    public int maxCharges;

    /// <summary>Seconds for each charge.</summary>
    public int spawnTime;

    /// <summary>The charges held, which are the tile's secondary quantity.</summary>
    public int Charges
    {
        // Without a tile there is nowhere to keep charges: reading gives 0 and setting does
        // nothing.
        get => dungeonTile?.GetSecondaryQuantity() ?? 0;
        protected set => dungeonTile?.SetSecondaryQuantity(value);
    }

    public override SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.TimedStore;

    public virtual int GetMaxCharges() => maxCharges;

    public virtual int GetSpawnTime() => spawnTime;

    public virtual void UpdateTextDisplay() { }

    public void UpdateMainSprite() => RefreshSprite();

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        // A new store starts full, with a whole interval on the clock.
        Charges = GetMaxCharges();
        SetQuantity(GetSpawnTime());
        SetNextProduction();
        UpdateMainSprite();
    }

    public override void PostRestoreSpecific() => SetNextProduction();

    public virtual void SetNextProduction()
    {
        StopRoutines();
        StartRoutine(StationTimer.Run(this, GetSpawnTime, CanCreateNewEntity));
    }

    /// <summary>Gains a charge if the time has come and there is room, and answers whether it did.</summary>
    public bool CanCreateNewEntity()
    {
        // A full store lets its clock run out and stay due, so the first charge spent after that
        // is replaced at the next tick.
        if (GetQuantity() > 0 || Charges >= GetMaxCharges())
            return false;
        CreateNewEntity();
        return true;
    }

    public void CreateNewEntity()
    {
        Charges++;
        UpdateMainSprite();
        UpdateTextDisplay();
        if (GetRoomManager().IsActiveTile(dungeonTile))
            dungeonTile.UpdateInfoPanel();
    }

    public override void AdjustOfflineTime(double offlineTime, bool timeWarp)
    {
        // With a limit of 5, 2 charges held, 60 seconds each, 20 left and 500 away, nine are due
        // but only three fit. The store ends full with its clock at 0.
        Charges += StationTimer.CatchUp(this, GetSpawnTime(), offlineTime, GetMaxCharges() - Charges);
        UpdateMainSprite();
        UpdateTextDisplay();
    }

    public void RefillInstantly()
    {
        SetQuantity(0);
        Charges = GetMaxCharges();
        UpdateMainSprite();
        UpdateTextDisplay();
    }

    public override void PressedEntity()
    {
        // These cases end the tap without a message from here, and before the check for an empty
        // store.
        if (GetDropTable() is not { } drops || !HasFreeTile(drops.GetDropRoom()) || !drops.CanAfford())
            return;
        if (Charges <= 0)
        {
            Refuse($"This {GetEntityName()} is empty.");
            return;
        }
        // The drop is bought before the charge goes, and the earlier checks have made sure of a
        // free tile, the price and a charge.
        drops.PurchaseOrUnlockEntity(dungeonTile);
        SpendCharges(1);
    }

    public override string GetEatWarningText() =>
        $"Are you absolutely sure? You nearly always want to keep a {GetEntityName()}."
        + " Only consider it if your board is blocked up.";

    public override bool CanBeStoredInCrateInventory() => false;

    protected void SpendCharges(int count)
    {
        // Comes first because the sprite, panel and text below are refreshed from the new count.
        Charges -= count;
        PulseEntity();
        UpdateMainSprite();
        dungeonTile?.UpdateInfoPanel();
        UpdateTextDisplay();
        PlayTapSound(tapSounds);
    }
}
