namespace Ombrelix.Workbench.Play.Plans;

/// <summary>What the info screens tell a player about an entity: its place in its merge chain, and its worth.</summary>
public static class Chain
{
    extension(PhysicalEntity entity)
    {
        /// <summary>The first link of the chain.</summary>
        public PhysicalEntity Root => entity.mergedFrom is { } previous ? previous.Root : entity;

        /// <summary>How many of the first link it is made of.</summary>
        public int Units => entity.mergedFrom is { } previous ? 2 * previous.Units : 1;

        /// <summary>A creature that may be fed or sent to fight.</summary>
        public bool IsMinion => entity is CreatureEntity { legendary: false } and not InventionEntity;

        /// <summary>A minion, or a part of one.</summary>
        public bool IsLivestock => entity.IsMinion || entity is ItemEntity { linkedCreatureFamily: not EntityFamily.None };

        public bool IsEnemy => entity is ChampionEntity or CombatEntity;

        /// <summary>The currency that it turns into when it is eaten.</summary>
        public EntityID MealCurrency => entity.feedCurrencyBundle?.GetCurrencyID(0) ?? EntityID.None;

        public float Meal =>
            (entity.feedCurrencyBundle?.GetCurrencyAmount(0) ?? 0) * entity.GetCurrencyModifier(entity.MealCurrency);

        public bool IsInChainOf(PhysicalEntity other) => entity.Root.entityID == other.Root.entityID;
    }
}
