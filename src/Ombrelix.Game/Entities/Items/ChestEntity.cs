namespace Ombrelix.Game.Entities.Items;

/// <summary>
/// An item that gives one drop for each tap until it is empty. Its quantity is the number of taps left, and its
/// tile's second number the taps that it was filled with.
/// </summary>
public class ChestEntity : ItemEntity
{
    public int numberOfUses;

    /// <summary>Unopened, then opened.</summary>
    public Sprite?[] chestSprites = [];
    public List<AudioClip> tapSounds = [];

    // A bonus that raises the uses later must not make a full chest read as opened, so it is held to the uses that it
    // was filled with. A chest saved without them was filled to the maximum of its time.
    protected bool IsUnopened => dungeonTile is not { } tile || GetQuantity() >= FilledWith(tile);

    int FilledWith(DungeonTile tile) => tile.GetSecondaryQuantity() is > 0 and var uses ? uses : GetMaxQuantity();

    BonusID UsesBonus => entityID switch
    {
        EntityID.ItemChestIce => BonusID.IceChestUses,
        EntityID.ItemChestPoison => BonusID.PoisonChestUses,
        EntityID.ItemChestBlood => BonusID.BloodChestUses,
        EntityID.ItemChestMoon => BonusID.MoonChestUses,
        EntityID.ItemChestDeath => BonusID.DeathChestUses,
        EntityID.ItemChestCosmic => BonusID.CosmicChestUses,
        _ => BonusID.None,
    };

    public virtual bool IsAnActualChest() => true;

    public override SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.Chest;

    public override int GetMaxQuantity() => numberOfUses + (int)GetBonusManager().GetBonusAmount(UsesBonus);

    public override Sprite? GetEntityIcon() => chestSprites[IsUnopened ? 0 : 1];

    public override Sprite? GetPhysicalSprite() => GetEntityIcon();

    public override string GetSecondaryText() =>
        dungeonTile is null ? "Merge to create a bigger chest or tap to open."
        : IsUnopened ? "Tap to open." : "Tap to spawn items.";

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        SetQuantity(GetMaxQuantity());
        tile?.SetSecondaryQuantity(GetMaxQuantity());
        UpdateMainSprite();
    }

    public override void SpecificAddEntityToBoard(DungeonTile tile)
    {
        if (IsAnActualChest())
            GetTutorialManager().PlayTutorial(TutorialID.TutorialChest);
    }

    public virtual void UpdateMainSprite() => RefreshSprite();

    public override bool CanMerge(PhysicalEntity other) => IsUnopened && base.CanMerge(other);

    public override void PressedEntity()
    {
        if (dungeonTile is not { } tile || GetDropTable() is not { } drops || !HasFreeTile(drops.GetDropRoom()) || !drops.CanAfford())
            return;
        if (IsUnopened && IsAnActualChest())
        {
            GetTaskManager().IncreaseTaskValue(1, TaskType.OpenChest);
            GetStatManager().IncreaseStat(1, EntityID.StatChestsOpened);
        }
        PlayTapSound(tapSounds);
        drops.PurchaseOrUnlockEntity(tile);
        IncreaseQuantity(-1);
        tile.UpdateInfoPanel();
        UpdateMainSprite();
        PulseEntity();
        if (GetQuantity() > 0)
            return;
        tile.RemoveEntityFromTile(doChecks: true);
        GetRoomManager().SetActiveTile(null, showSelector: true);
    }

    public override bool Edible() =>
        GetTutorialManager().IsMasterTutorialComplete() || Refuse("Don't Feed the Devourer that, it's precious.");

    public override EatWarning GetEatWarning() => EatWarning.Strong;

    public override string GetEatWarningText() =>
        "Are you absolutely sure? You nearly always want to empty a Chest. Only consider it if your board is blocked up.";

    public override bool CanBeStoredInCrateInventory() => false;

    public override string CannotBeStoredText(EntityID inventoryID) => NoStorage(inventoryID, "Chests cannot be put in storage.");
}
