/*
 * Supplies the boost that bees multiply their honey by, and keeps them up to date as flowers come,
 * move or go. Bees hold on to their chosen flower, so each such change must end in
 * RefreshBeeFlowers. Setup and sale also recalculate the golden flower's boost; a move changes
 * only which bees are near.
 */
namespace Ombrelix.Game.Events.Bees;

/// <summary>Multiplies the honey of the bees on the eight tiles around it.</summary>
public class FlowerEntity : StationEntity
{
    public float flowerBoost;

    protected float BoostBonus => GetBonusManager().GetBonusAmount(BonusID.EventFlowerBoost);

    public virtual float GetFlowerBoost() => flowerBoost + BoostBonus;

    public override SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.Flower;

    public override string GetSecondaryText() => GetMergeResult(false) is { } result
        ? $"Merge to summon a higher lvl {result.GetEntityName()}."
        : $"This {GetEntityName()} is Max lvl.";

    /// <summary>
    /// The last flower on the board cannot be eaten. With two or more, the usual station rules
    /// decide.
    /// </summary>
    public override bool Edible() =>
        GetRoomManager().GetAllEntitiesOnGameBoardByFamily(EntityFamily.Event1Flower).Count > 1 && base.Edible();

    public override string GetEatWarningText() =>
        "Are you absolutely sure? You nearly always want to keep Flowers. Only consider it if your board is blocked up.";

    public override void Initialize() => RefreshGarden();

    public override void OnLinkedEntity() => GetEventManager().RefreshBeeFlowers();

    public override void OnSwappedEntity() => GetEventManager().RefreshBeeFlowers();

    public override void SellEntity()
    {
        // The sale goes first, so that the refresh works from the garden as it is afterwards.
        base.SellEntity();
        RefreshGarden();
    }

    // The golden flower comes first, since its boost decides which flower a bee prefers.
    void RefreshGarden()
    {
        GetEventManager().RefreshGoldenFlowerBoost();
        GetEventManager().RefreshBeeFlowers();
    }
}
