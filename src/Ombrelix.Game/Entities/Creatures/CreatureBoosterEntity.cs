/*
 * Arrival triggers a game-wide bonus update through OnInitializeSpecific, and UpdateBonusValues
 * passes such an update on to bonusEntity. A subclass whose bonus must not count on the board
 * empties both.
 */
namespace Ombrelix.Game.Entities.Creatures;

/// <summary>A creature whose bonus counts while it stands in the Dungeon.</summary>
public class CreatureBoosterEntity : CreatureEntity
{
    public BonusEntity bonusEntity = null!;

    public override string GetSecondaryText() => bonusEntity.GetEntityDesc();

    public virtual string GetCapBoost() => bonusEntity.GetCurrentNiceBonusAmount();

    public override void UpdateBonusValues() => bonusEntity.UpdateBonusValues();

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        OnInitializeSpecific();
    }

    public virtual void OnInitializeSpecific() => GetGameManager().UpdateBonusValues();
}
