/*
 * Runs a round of errands in the Vault, at most one round in a visit. NextErrand picks each from
 * the present state of the room: claim a prize, merge a pair, activate a placed relic, then fill a
 * pedestal. A relic dragged to a pedestal is thus activated by a later errand.
 */
namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Claims and merges relics, and keeps the best of them active on the pedestals.</summary>
public sealed class TendRelics : IHabit
{
    const int MostErrands = 12;

    public bool IsTaught => false;

    public bool Act(Player player)
    {
        var vault = player.Game.Vault;
        if (!vault.IsRoomUnlocked() || !player.IsFirstTimeThisVisit(this) || NextErrand(player) is null)
            return false;

        for (var errands = 0; errands < MostErrands && NextErrand(player) is { } errand && player.GoTo(Room.Vault); errands++)
            errand();
        return true;
    }

    static Func<bool>? NextErrand(Player player)
    {
        var vault = player.Game.Vault;
        if (vault.ShowNotification() && vault.AnySpaceOnTheBoard())
            return () => player.Open(UIID.VaultShop) && player.Choose(vault.devourerLevelRelicPrize);

        // The pedestals come last among the tiles, so it is always the other relic that is moved.
        var relics = vault.GetAllEntitiesOnGameBoard().OfType<RelicEntity>().ToList();
        if (Merge.FindPair(relics) is var (one, other))
            return () => player.Drop(one, other);

        // Sorting comes before DistinctBy, which keeps the first of each bonus and so the
        // worthiest one.
        var best = relics.OrderByDescending(Worth).DistinctBy(relic => relic.bonusEntity.bonusID)
            .Take(vault.activePedestalDungeonTiles.Count).ToList();
        if (best.Find(relic => relic is { Pedestal: not null, IsActivated: false } && relic.CanActivate()) is { } placed)
            return () => player.Press(placed) && player.Confirm();

        // An empty pedestal counts as free, and so does one whose relic is not among the best.
        var free = vault.activePedestalDungeonTiles.Find(tile => !tile.IsTileLocked() && !best.Contains(tile.linkedEntity));
        return free is not null && best.Find(relic => relic.Pedestal is null) is { } next
            ? () => player.Hands.Drag(next.dungeonTile, free)
            : null;
    }

    /// <summary>
    /// A feeding relic of level 2 counts 20, and so goes before another of level 15.
    /// </summary>
    static int Worth(RelicEntity relic) =>
        relic.level * (relic.bonusEntity.bonusID is BonusID.FoodFeed or BonusID.CravingFeed ? 10 : 1);
}
