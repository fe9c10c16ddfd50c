namespace Ombrelix.Game.Entities;

// What a fight asks of the attacker, and of whoever is beaten.
public partial class PhysicalEntity
{
    public virtual bool CanFight() => damage > 0;

    public virtual float GetDamage() => damage * (1 + GetBonusManager().GetBonusAmount(BonusID.Damage));

    public virtual bool PassedFinalFightCheck(PhysicalEntity defender) => true;

    /// <summary>Whether the attacker outlives the fight that it started.</summary>
    public virtual bool CanSurviveCombat() => false;

    public virtual void OnDeathSurvive() => PlayDisposableAnimation(GetCreatureManager().shieldAnimation, dungeonTile);

    public virtual void GrantFoodOnCombatDeath() { }

    /// <summary>What the attacker drops when it wins.</summary>
    public virtual DropTable? GetCombatVictoryReward() => null;

    /// <summary>The souls that the entity releases when it is beaten or eaten.</summary>
    public virtual int GetDeathValue() => 0;

    /// <summary>What is added to the reward for beating the entity.</summary>
    public virtual int GetCurrerncyAdditional(EntityID currencyID) => 0;
}
