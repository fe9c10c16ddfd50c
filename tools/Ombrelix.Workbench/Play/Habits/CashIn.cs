namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Feeds the Devourer runes, valuables, keys and snacks, and potions once there is room for what they give.</summary>
public sealed class CashIn : IHabit
{
    public bool Act(Player player) =>
        player.Dungeon.CanFeed && player.Dungeon.Find<ItemEntity>(IsDue) is { } item && player.Feed(item);

    static bool IsDue(ItemEntity item) => item switch
    {
        ChestEntity or KeyPartEntity => false,
        PotionEntity => item.GetEatWarning() == EatWarning.None,
        _ => !item.IsLivestock,
    };
}
