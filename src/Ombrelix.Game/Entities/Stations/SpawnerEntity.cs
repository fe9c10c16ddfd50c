namespace Ombrelix.Game.Entities.Stations;

/// <summary>A station that is tapped to buy a roll of its drop table.</summary>
public class SpawnerEntity : StationEntity
{
    /// <summary>The quantity of the Devourer's level from which the halves of the Lobby's key turn up.</summary>
    public const int KeyPartLevel = 15;
    const int KeyPartOdds = 20;

    static readonly EntityID[] ManaPotions = [EntityID.ItemPotionMana1, EntityID.ItemPotionMana2, EntityID.ItemPotionMana3];

    public List<AudioClip> tapSounds = [];

    bool IsGrave => GetEntityFamily() == EntityFamily.Grave;

    // The first tier needs exactly five Bones, and more would fill the board before there is a Devourer to eat them.
    bool IsRationed => IsGrave && GetTaskManager().IsRepeatingFirstTier();

    bool IsLastGrave => IsGrave && dungeonTile is not null
        && GetRoomManager().GetAllEntitiesOnGameBoardByFamily(EntityFamily.Grave).Count <= 1;

    bool MayHideAKeyPart => GetEntityFamily() is EntityFamily.Grave or EntityFamily.SupplyCupboard or EntityFamily.Altar
        or EntityFamily.Lectern or EntityFamily.Fridge or EntityFamily.Portal;

    // The card of the last Grave says why it offers no meal, as the Devourer does when the Grave is held over it.
    public override string GetSecondaryText() =>
        (GetMergeResult(false) is null ? "Tap to spawn components." : "Tap to spawn components. Merge to level up.")
        + (IsLastGrave && !IsInTutorial ? " Your final Grave: the Devourer won't eat it." : "");

    public override AnimationSet? GetResourceAnimationElement() => GetLairManager().useStationAnimation;

    /// <summary>The creatures that can be made of what this station drops.</summary>
    public List<EntityFamily> GetAllPossibleEntityFamilies() =>
        [.. (GetDropTable()?.entityIDs ?? []).Select(GetItemManager().FindItemByID).OfType<ItemEntity>()
            .Select(item => item.linkedCreatureFamily)];

    public override void PressedEntity()
    {
        if (!MayBeUsed() || GetDropTable() is not { } drops)
            return;
        if (!drops.CanAfford())
        {
            OfferRefill(drops);
            return;
        }
        if (SpawnAKeyPart() is { } keyPart)
            keyPart.PurchaseOrUnlockSuccessful(dungeonTile, fromInventory: false);
        else
            Spawn(drops);
        PulseEntity();
        PlayTapSound(tapSounds);
    }

    public virtual void OnSpawned() { }

    public override bool Edible()
    {
        if (IsInTutorial)
            return Refuse(StillNeeded);
        if (IsLastGrave)
            return Refuse(LastGraveRefusal);
        return base.Edible();
    }

    // Only the first of the chain is called a Grave, so a bigger one is named as well: it is not plain that a Mausoleum is one.
    string LastGraveRefusal => mergedFrom is null
        ? "The Devourer won't eat your final Grave."
        : $"The Devourer won't eat your final Grave, the {GetEntityName()}.";

    bool MayBeUsed()
    {
        var step = (TutorialSteps)GetTutorialManager().GetMasterTutorialProgress();
        if (IsGrave && step is not (TutorialSteps.TasksRead or >= TutorialSteps.CheckedDevourerPage))
            return Refuse("You don't need to use the Grave at the moment.");
        if (IsRationed && GetDungeonManager().GetBonesSpawned() >= TutorialManager.FirstBones)
            return Refuse("You don't need to use the Grave more to complete Tier 1 Feats.");
        return true;
    }

    void Spawn(DropTable drops)
    {
        if (drops.purchaseRequirement is { } cost)
        {
            GetUIManager().mainUI.UpdateCurrency(
                cost.GetCurrencyID(0), "-" + ConvertToNiceNumber(cost.GetCurrencyAmount(0)), positive: false);
            resourceAnimationElement?.ShowResource(cost.GetCurrencyID(0));
        }
        drops.PurchaseOrUnlockEntity(dungeonTile);
        OnSpawned();
        if (IsRationed)
            GetDungeonManager().SetBonesSpawned(GetDungeonManager().GetBonesSpawned() + 1);
    }

    void OfferRefill(DropTable drops)
    {
        if (!HasFreeTile(drops.GetDropRoom()) || drops.purchaseRequirement is not { } cost)
            return;
        if (IsGrave && IsInTutorial && ManaPotions.Any(InDungeon))
            Refuse("Feed the Devourer a Potion to replenish your Mana.");
        else if (GetCurrencyManager().FindCurrencyByID(cost.GetCurrencyID(0))?.IsDiscovered() != true)
            return;
        else if (GetCurrencyManager().GetRefillCurrencyEntity(cost.GetCurrencyID(0)) is { } refill)
            ShowConfirmPanel(ConfirmID.RefillSingleCurrency, refill);
        else
            Refuse(drops.GetCannotAffordMessage());
    }

    // Now and then a half of the Lobby's key turns up in place of a drop, free of charge.
    ItemEntity? SpawnAKeyPart()
    {
        if (GetLobbyManager().IsRoomUnlocked() || GetDevourerManager().devourerLevel.GetQuantity() < KeyPartLevel)
            return null;
        if (!MayHideAKeyPart || !Random.OneIn(KeyPartOdds) || InDungeon(EntityID.ItemLobbyKey))
            return null;
        EntityID[] halves = [EntityID.ItemLobbyKeyPart1, EntityID.ItemLobbyKeyPart2];
        return GetItemManager().FindItemByID(halves.FirstOrDefault(half => !InDungeon(half)));
    }

    bool InDungeon(EntityID itemID) => GetDungeonManager().FindEntityOnGameBoard(itemID, false) is not null;
}
