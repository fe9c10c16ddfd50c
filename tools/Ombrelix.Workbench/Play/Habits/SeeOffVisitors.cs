namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Feeds the Devourer the visitors that the player has no use for, among them all who ask for an advert.</summary>
public sealed class SeeOffVisitors : IHabit
{
    public bool Act(Player player) =>
        player.Dungeon.Find<CharacterEntity>(visitor => IsUnwanted(visitor, player)) is { } visitor && player.Feed(visitor);

    static bool IsUnwanted(CharacterEntity visitor, Player player) => visitor switch
    {
        Necromancer or BodySnatcherEntity => false,
        ChampionEntity => !Fight.IsWorthBeating(visitor, player),
        _ => true,
    };
}
