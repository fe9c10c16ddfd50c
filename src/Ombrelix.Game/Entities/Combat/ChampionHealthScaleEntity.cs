/*
 * Health grows as a power of the defeats counted in protectorHealthTracker, which
 * GrantChampionReward raises.
 */
namespace Ombrelix.Game.Entities.Combat;

/// <summary>The Protector, who comes back several times stronger after each defeat.</summary>
public sealed class ChampionHealthScaleEntity : ChampionEntity
{
    const float DefaultScale = 5;

    /// <summary>
    /// With a base of 100 and 2 defeats, the default scale gives 100 * 5 * 5 = 2500. A bonus
    /// replaces the scale instead of adding to it, so 3 gives 900. Huge results stop at the largest
    /// int.
    /// </summary>
    public override int GetMaxQuantity()
    {
        var bonus = GetBonusManager().GetBonusAmount(BonusID.ProtectorHealthScale);
        var defeats = GetCharacterManager().protectorHealthTracker.GetQuantity();
        return int.CreateSaturating(championBaseHealth * Math.Pow(bonus == 0 ? DefaultScale : bonus, defeats));
    }

    public override bool ShowTeleportAnimation() => true;

    public override void PlayDeathAnimation() => this.Teleport();

    public override void GrantChampionReward(DungeonTile tile)
    {
        base.GrantChampionReward(tile);
        // Counted before the tasks are checked, so that they see this defeat too.
        GetCharacterManager().protectorHealthTracker.IncreaseQuantity(1);
        GetTaskManager().CheckProtectorBeatTasks();
    }

    public override string CannotBeStoredText(EntityID inventoryID)
    {
        if (inventoryID != EntityID.InventoryCage)
            return base.CannotBeStoredText(inventoryID);
        this.Teleport();
        return "The Protector teleports out of the Cage.";
    }
}
