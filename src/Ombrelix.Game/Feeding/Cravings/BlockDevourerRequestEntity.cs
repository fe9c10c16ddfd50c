namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>A switch that keeps one family of creatures out of the random cravings.</summary>
public sealed class BlockDevourerRequestEntity : GameEntity
{
    /// <summary>The creature that stands for the family, and must have been met before it can be blocked.</summary>
    public EntityID discoverCreatureID;
    public EntityFamily entityFamilyToBlock;

    /// <summary>The level, as the player sees it, from which the block may be used.</summary>
    public int devourerLevel;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        entityFamilyToBlock = row.GetEntityFamily("entityFamily");
        devourerLevel = row.GetInt("devourerLevelRequirement");
    }

    public PhysicalEntity GetDiscoverCreature() => GetCreatureManager().FindCreatureByID(discoverCreatureID)!;

    public override Sprite? GetEntityIcon() => GetDiscoverCreature().GetEntityIcon();

    public override AnimationSet? GetAnimatedIcon() => GetDiscoverCreature().GetAnimatedIcon();

    public override bool DoesEntityLevelUp() => false;

    public override bool CanAfford() =>
        GetDiscoverCreature().IsDiscovered() && GetDevourerManager().devourerLevel.GetQuantity() >= devourerLevel - 1;

    public bool IsBlocked() => GetQuantity() == 1;

    public void BlockCraving()
    {
        if (!CanAfford())
            return;
        if (GetBlockDevourerRequestManager().IsMaximumNumberOfCreaturesBlocked())
            ShowMainMessage("Maximum number of creatures blocked.", high: false);
        else
            SetQuantity(1);
    }

    public void UnblockCraving() => SetQuantity(0);

    public void ToggleBlock()
    {
        if (IsBlocked())
            UnblockCraving();
        else
            BlockCraving();
    }
}
