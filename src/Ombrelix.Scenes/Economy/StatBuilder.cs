/*
 * Creates the stat manager from the "stats" table and registers one blank entity under it for each
 * row, in row order.
 */
namespace Ombrelix.Scenes.Economy;

/// <summary>The statistics of stats.csv.</summary>
static class StatBuilder
{
    public static void Build(MainBuilder main)
    {
        var table = main.Table("stats");
        var manager = main.Game.statManager = main.Add(new StatManager(), table);
        manager.statEntities.AddRange(table.Rows.Select(row => main.Register(manager, row, new StatEntity())));
    }
}
