/*
 * Carries one craving from its start to its payout. SetDevourerRequest saves the holder and
 * number, resets the count and sets the craving up; RestoreDevourerRequest finds the same craving
 * again from those two saved values. CheckFedEntity counts matching meals, CanAfford holds once
 * the count reaches the goal, and PurchaseOrUnlockSuccessful pays the reward and has the manager
 * put a new slot in this one's place.
 */
namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>Holds one craving and looks like the creature craved. Its quantity counts those fed so far.</summary>
public sealed class DevourerRequestSlot : GameEntity
{
    public int slotNumber;
    public int level;
    public DevourerRequest? devourerRequest;
    public AnimationSet? animatedIcon;

    public DevourerRequestSlot() => awardCurrencyBundle = Add(new AwardCurrencyBundle { linkedEntity = this });

    /// <summary>
    /// The slot's entityID leads both save keys, which keeps the slots apart; another suffix would
    /// no longer find cravings already saved.
    /// </summary>
    string HolderKey => entityID + "holderID";

    string NumberKey => entityID + "requestnumber";

    UIDevourerRequestInfoPanel Card => GetUIManager().mainUI.devourerRequestInfoPanel;

    /// <summary>
    /// Carries over the slot's identity but not its craving, level or icon, which SetUpNewRequest
    /// fills in.
    /// </summary>
    public DevourerRequestSlot CreateCopy() =>
        new() { entityID = entityID, slotNumber = slotNumber, entityRequirement = entityRequirement };

    public override AnimationSet? GetAnimatedIcon() => animatedIcon;

    public override string GetPlayerFacingLevel() => level == 0 ? "" : "Lvl " + ConvertToFullNumber(level);

    public override bool DoesEntityLevelUp() => level != 0;

    public override int GetMaxQuantity() => devourerRequest?.requiredGoal ?? base.GetMaxQuantity();

    public override bool CanAfford() => IsQuantityMax();

    /// <summary>
    /// A factor, not a share: a bonus of 0.25 gives 1.25.
    /// </summary>
    public float GetCravingBonusModifier() => 1 + GetBonusManager().GetBonusAmount(BonusID.CravingFeed);

    public EntityID GetSavedHolderID() => (EntityID)GetSaveManager().GetSaveInt(HolderKey);

    public int GetSavedRequestNumberID() => GetSaveManager().GetSaveInt(NumberKey);

    public bool CanRestoreDevourerRequest() => FindSavedRequest() is not null;

    /// <summary>
    /// Call only when CanRestoreDevourerRequest is true, as a missing craving would throw. The
    /// holder counted this craving when it was first set, so counting it again would skip a
    /// standard one.
    /// </summary>
    public void RestoreDevourerRequest() => SetUpNewRequest(FindSavedRequest()!, increaseQuantity: false);

    public void SetDevourerRequest(DevourerRequest? newRequest)
    {
        GetSaveManager().SetSaveInt(HolderKey, (int)(newRequest?.requestHolder.entityID ?? EntityID.None));
        GetSaveManager().SetSaveInt(NumberKey, newRequest?.number ?? 0);
        SetQuantity(0);
        if (newRequest is not null)
            SetUpNewRequest(newRequest, increaseQuantity: true);
    }

    public void SetUpNewRequest(DevourerRequest newRequest, bool increaseQuantity)
    {
        devourerRequest = newRequest;
        // Random cravings leave the holder's count alone, because that count is the index into its
        // standard list.
        if (increaseQuantity && !newRequest.random)
            newRequest.requestHolder.IncreaseQuantity(1);
        awardCurrencyBundle!.segments = [new(newRequest.rewardEntity, newRequest.rewardAmount)];
        // Without the creature the craving and its reward still stand; only the icon, name and
        // level keep their earlier values.
        if (GetCravedCreature() is not { } creature)
            return;
        entityIcon = creature.GetEntityIcon();
        entityName = creature.GetEntityName();
        level = creature.level;
        animatedIcon = creature.GetAnimatedIcon();
    }

    public PhysicalEntity? GetCravedCreature() =>
        devourerRequest is null ? null : GetDungeonManager().FindPhysicalEntity(devourerRequest.requiredEntityID);

    /// <summary>
    /// Answers whether the meal counted. With no craving set the comparison fails for every ID, so
    /// nothing is counted.
    /// </summary>
    public bool CheckFedEntity(EntityID newID)
    {
        if (newID != devourerRequest?.requiredEntityID)
            return false;
        IncreaseQuantity(1);
        Card.ShowRequest(this, newRequest: false);
        return true;
    }

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        var manager = GetDevourerManager();
        awardCurrencyBundle!.SpendOrAwardCurrencyAmount(GetCravingBonusModifier());
        // The fraction is cut off: a reward of 25 at a modifier of 1.5 shows and records 37.
        var amount = (int)(devourerRequest!.rewardAmount * GetCravingBonusModifier());
        // The reward shows first, so that a level it buys knows to leave it in sight a moment.
        manager.ShowDevourerRequestReward(amount);
        manager.AttemptLevelUp();
        manager.CreateNewDevourerRequestSlot(slotNumber);
        // Read from the manager again after the replacement, since this slot holds the craving
        // just paid.
        Card.ShowRequest(manager.activeDevourerRequestSlots[slotNumber], newRequest: true);
        GetTaskManager().IncreaseTaskValue(1, TaskType.DevourerRequest);
        GetStatManager().IncreaseStat(amount, EntityID.StatFood);
        PlayGenericUISound(GenericUISounds.CravingReward);
    }

    DevourerRequest? FindSavedRequest() =>
        GetDevourerManager().FindDevourerRequestById(GetSavedHolderID())?.FindDevourerRequestByNumber(GetSavedRequestNumberID());
}
