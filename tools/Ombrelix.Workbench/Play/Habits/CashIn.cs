namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Feeds the Devourer runes, valuables, keys and snacks, and potions that fit in their store or are spare.</summary>
public sealed class CashIn : IHabit
{
    public bool Act(Player player) =>
        player.Dungeon.CanFeed && player.Dungeon.Find<ItemEntity>(item => IsDue(item, player.Dungeon)) is { } item
        && player.Feed(item);

    static bool IsDue(ItemEntity item, Survey dungeon) => item switch
    {
        ChestEntity or KeyPartEntity => false,
        PotionEntity => item.GetEatWarning() == EatWarning.None || dungeon.Find(item.entityID) != item,
        _ => !item.IsLivestock,
    };
}
