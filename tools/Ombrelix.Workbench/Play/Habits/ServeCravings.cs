namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Feeds the Devourer what it craves, and what a Feat says it should eat.</summary>
public sealed class ServeCravings : IHabit
{
    public bool Act(Player player) =>
        player.Dungeon.CanFeed && player.Dungeon.Entities.Find(entity => IsAskedFor(entity, player.Plan)) is { } meal
        && player.Feed(meal);

    static bool IsAskedFor(PhysicalEntity entity, Plan plan) =>
        entity is CreatureEntity
        && (plan.Cravings.Exists(craved => craved.entityID == entity.entityID)
            || plan.Asks(TaskType.DevourerFeed, entity)
            || (entity is CreatureGrowOnFeedEntity && entity.IsQuantityMax()));
}
