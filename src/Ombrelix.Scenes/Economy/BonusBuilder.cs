/*
 * Builds the bonus manager, then its holders, then the bonuses, in that order, because a bonus
 * finds its holder by name among the manager's children. A row with an unknown holder is reported
 * and skipped, and so is, without a report from here, a row for which the class map gives no
 * bonus. Holder lets other builders fetch a holder once Build has set the manager.
 */
namespace Ombrelix.Scenes.Economy;

/// <summary>The holders of bonus-holders.csv, filled with the bonuses of bonuses.csv in the order of its rows.</summary>
static class BonusBuilder
{
    public static void Build(MainBuilder main)
    {
        var table = main.Table("bonuses");
        var manager = main.Game.bonusManager = main.Add(new BonusManager(), table);
        // A holder only gathers bonuses, and is shown by name alone.
        main.Table("bonus-holders").MayLack("entityDesc");
        foreach (var row in main.Table("bonus-holders").Rows)
            AddHolder(manager, row);
        // Must follow the loop above: Holder searches the holders just added and throws if the key
        // is missing.
        manager.stationUnlocks = main.Holder("StationUnlocks");

        foreach (var row in table.Rows)
        {
            if (FindHolder(manager, row.GetString("holder")) is not { } holder)
                row.Report("holder", "bonus-holders.csv has no such holder");
            else if (BonusClasses.All.Create(main, row) is { } bonus)
                holder.bonus.Add(main.Register(holder, row, row.Has("purchaseType1") ? bonus.WithCost() : bonus));
        }
    }

    /// <summary>The holder with this key in bonus-holders.csv.</summary>
    public static BonusHolder Holder(this MainBuilder main, string name) =>
        FindHolder(main.Game.bonusManager, name) ?? throw new KeyNotFoundException($"There is no bonus holder named {name}.");

    static BonusHolder? FindHolder(BonusManager manager, string name) =>
        manager.Children.OfType<BonusHolder>().FirstOrDefault(holder => holder.Name == name);

    static void AddHolder(BonusManager manager, TableRow row)
    {
        var holder = manager.Add(new BonusHolder { Name = row.Key, doesNotContribute = row.GetBool("doesNotContribute") });
        holder.LoadData(row);
        (row.GetBool("event") ? manager.eventBonusHolders : manager.bonusHolders).Add(holder);
        // A holder goes into exactly one of the event and ordinary lists, but may be in both, one
        // or neither of the two below.
        if (row.GetBool("spellTab"))
            manager.spellHolders.Add(holder);
        if (row.GetBool("resetOnPrestige"))
            manager.bonusHoldersToResetOnPrestge.Add(holder);
    }
}
