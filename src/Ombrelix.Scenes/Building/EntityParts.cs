namespace Ombrelix.Scenes.Building;

/// <summary>Chainable ways to give an entity its parts, each of which then points back at it.</summary>
public static class EntityParts
{
    extension<T>(T entity) where T : GameEntity
    {
        /// <summary>A cost; without segments of its own it is filled when the entity loads its row.</summary>
        public T WithCost(SpendCurrencyBundle? cost = null)
        {
            entity.purchaseRequirement = entity.AddBundle(cost ?? new());
            return entity;
        }

        public T WithCost(EntityID currencyID, int amount) => entity.WithCost(new() { segments = [new(currencyID, amount)] });

        public T WithAward(AwardCurrencyBundle? award = null)
        {
            entity.awardCurrencyBundle = entity.AddBundle(award ?? new());
            return entity;
        }

        public T WithRequirement(EntityRequirement requirement)
        {
            entity.entityRequirement = entity.Add(requirement);
            return entity;
        }
    }

    public static T AddBundle<T>(this GameEntity entity, T bundle) where T : CurrencyBundle
    {
        bundle.linkedEntity = entity;
        return entity.Add(bundle);
    }
}
