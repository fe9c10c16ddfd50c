namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Taps whatever gives something for nothing: chests, the Soul Grinder and the Telepad.</summary>
public sealed class OpenChests : IHabit
{
    public bool Act(Player player) =>
        player.Dungeon is { Free: > 0, CanFeed: true } dungeon
        && dungeon.Entities.Find(entity => IsReady(entity, dungeon)) is { } giver && player.Press(giver);

    static bool IsReady(PhysicalEntity entity, Survey dungeon) => entity switch
    {
        ChestEntity => true,
        SoulConverterEntity grinder => grinder.GetNumberOfSouls() > 0,
        TelepadEntity => dungeon.Find<CadetEntity>() is null,
        _ => false,
    };
}
