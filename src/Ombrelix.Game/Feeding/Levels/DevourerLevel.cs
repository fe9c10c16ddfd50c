namespace Ombrelix.Game.Feeding.Levels;

/// <summary>
/// The Devourer's level, which Food buys. Its quantity is one less than the level that the player sees, and its bonus
/// amounts are the Time Shards that each level is worth.
/// </summary>
public sealed class DevourerLevel : BonusEntityMultiple
{
    /// <summary>What the step up from each quantity grants.</summary>
    public GameEntity?[] rewards = [];

    public override int GetMaxQuantity() => rewards.Length - 1;

    public override bool IsUnlocked() => true;

    public override string GetPlayerFacingLevel() => "Lvl " + ConvertToFullNumber(GetQuantity() + 1);

    /// <summary>The reward of the next level.</summary>
    public GameEntity? GetRewardEntity() => rewards[Math.Clamp(GetQuantity(), 0, GetMaxQuantity())];

    /// <summary>The reward of the level last reached.</summary>
    public GameEntity? GetRewardedEntity() => rewards.ElementAtOrDefault(GetQuantity() - 1);

    public string GetRewardedDesc() => GetRewardedEntity()?.GetEntityDesc() ?? "";

    /// <summary>The level, as the player sees it, that grants the entity; -1 when none does.</summary>
    public int FindRewardsLevelByID(EntityID newID) =>
        Array.FindIndex(rewards, reward => reward?.entityID == newID) is >= 0 and var index ? index + 2 : -1;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        var oldIndex = GetQuantity();
        if (!IsQuantityMax())
        {
            IncreaseQuantity(1);
            RecordLevel();
        }
        GetDevourerManager().CheckToCreateOrRestoreDevourerSlots();
        PlayGenericUISound(GenericUISounds.CravingReward);
        rewards.ElementAtOrDefault(oldIndex)?.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        GetTaskManager().CheckDevourerLevelTasks();
        GetDevourerManager().PresentLevelUp(this, oldIndex switch
        {
            0 => TutorialID.TutorialDevourerLevel2,
            1 => TutorialID.TutorialCravings,
            3 => TutorialID.TutorialPeasant,
            _ => TutorialID.None,
        });
        GetCurrencyManager().UpdateCurrency();
    }

    public void RecordLevel() => GetStatManager().SetStat(GetQuantity() + 1, EntityID.StatDevourerLevel);

    /// <summary>
    /// Makes the bonuses that levels grant agree with the level. Other rewards have gone to a board or an inventory and
    /// left no record, so they are never granted again.
    /// </summary>
    public void UnlockPastDevourerRewards()
    {
        for (var i = 0; i < rewards.Length; i++)
        {
            if (rewards[i] is not BonusEntity bonus || bonus.GetEntityType() == EntityType.Item)
                continue;
            if (i >= GetQuantity() && bonus.IsUnlocked())
                bonus.Reset();
            else if (i < GetQuantity() && i <= GetDevourerManager().GetMaxDevourerLevel() && !bonus.IsUnlocked())
                bonus.PurchaseOrUnlockSuccessful(null, fromInventory: false);
        }
    }
}
