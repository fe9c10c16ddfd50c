/*
 * Health is the quantity, filled from baseHealth when the enemy first arrives, so LoadData must
 * have run on its data before then. DamageCombatEntity shows the cloud, takes the blow and reports
 * whether the enemy is beaten. Its caller then has to call PlayDeathAnimation and
 * GrantCombatEntityReward, which subclasses may replace.
 */
namespace Ombrelix.Game.Entities.Combat;

/// <summary>An enemy that is no champion: it comes from a station or an event, and pays currencies when beaten.</summary>
public class CombatEntity : PhysicalEntity
{
    public FightCloud? fightCloud;
    public AnimationSet? fightCloudAnimator;
    public int baseHealth;
    public float deathValue;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        // The bundle and the requirement are optional and read their own columns from the same
        // row.
        awardCurrencyBundle?.LoadData(row);
        purchaseRequirement?.LoadData(row);
        deathValue = row.GetFloat("deathValue");
        baseHealth = row.GetInt("baseHealth");
    }

    public override EntityType GetEntityMainType() => EntityType.CombatEntity;

    public override SmallInfoPanel SmallInfoPanelToShow() => SmallInfoPanel.CombatEntity;

    public override int GetMaxQuantity() => baseHealth;

    /// <summary>
    /// The fraction is dropped, so a deathValue of 2.9 counts as 2.
    /// </summary>
    public override int GetDeathValue() => (int)deathValue;

    public override bool HasHealthDisplayElement() => true;

    public override void SetUpPhysicalEntity(int tileNumber)
    {
        base.SetUpPhysicalEntity(tileNumber);
        fightCloud = this.AddFightCloud(tileNumber);
    }

    public override void UpdateSortorder()
    {
        base.UpdateSortorder();
        fightCloud?.UpdateSortingOrder(dungeonTile.tileNumber);
    }

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        SetQuantity(GetMaxQuantity());
    }

    /// <summary>Answers whether the enemy is beaten.</summary>
    public bool DamageCombatEntity(PhysicalEntity newEntity)
    {
        // The cloud starts first, and it starts for a blow that does no damage too.
        fightCloud?.ShowCloud(fightCloudAnimator);
        return this.TakeBlow(newEntity);
    }

    public virtual void PlayDeathAnimation() => PlayDisposableAnimation(GetCharacterManager().fightCloudOneOff, dungeonTile);

    /// <summary>
    /// An enemy without a bundle pays nothing and raises no error.
    /// </summary>
    public virtual void GrantCombatEntityReward(DungeonTile tile) => awardCurrencyBundle?.AwardCurrencies();
}
