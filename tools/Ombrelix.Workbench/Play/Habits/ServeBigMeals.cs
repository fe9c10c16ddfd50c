namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Feeds the creatures that can grow no further, or that would be too much for one level if they did.</summary>
public sealed class ServeBigMeals : IHabit
{
    const float ShareOfALevel = .2f;

    // Until then a producer is worth less than the level that it would buy.
    const int FirstLevelWithProducers = 6;

    public bool Act(Player player)
    {
        if (!player.Dungeon.CanFeed)
            return false;

        var food = player.Game.Currency(EntityID.CurrencyFood);
        var enough = Math.Min(food.GetCurrencyCap() * ShareOfALevel, food.GetCurrencyCap() - food.GetQuantity());
        return player.Dungeon.Entities.Find(entity => entity.IsMinion && IsBig(entity) && IsSpare(entity)) is { } meal
            && player.Feed(meal);

        bool IsBig(PhysicalEntity creature) =>
            creature is not CreatureGrowOnFeedEntity
            && (creature.mergeResult is null || (creature.MealCurrency == EntityID.CurrencyFood && creature.Meal >= enough));

        bool IsSpare(PhysicalEntity creature) =>
            !player.Plan.Needs(creature)
            && (player.Game.DevourerLevel < FirstLevelWithProducers || !player.Dungeon.Producers.Contains(creature));
    }
}
