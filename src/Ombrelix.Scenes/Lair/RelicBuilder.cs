/*
 * Loads relics into the vault, registers the prize entity that ties some of them to Devourer
 * levels, and fills a manager with the relic boxes. Relic makes one entity per row through the
 * class map, while Prize pairs the levels and rewards of a single row by their order.
 */
namespace Ombrelix.Scenes.Lair;

/// <summary>The relics of relics.csv, the boxes of relic-boxes.csv and the Devourer's prizes of relic-prizes.csv.</summary>
static class RelicBuilder
{
    static readonly ClassMap<RelicEntity> Classes = new() { [nameof(RelicEntity)] = (_, row) => Relic(row) };

    public static void Build(MainBuilder main)
    {
        var vault = main.Game.vaultManager;
        vault.relics.AddRange(main.LoadEntities(vault, "relics", Classes, Room.Vault));
        vault.devourerLevelRelicPrize = main.Register(vault, EntityID.DevourerLevelRelicPrize, Prize(main));

        var table = main.Table("relic-boxes");
        var boxes = main.Game.relicBoxManager = main.Add(new RelicBoxManager(), table);
        foreach (var row in table.Rows)
        {
            var box = new RelicBoxEntity { uiPanelOverride = () => RelicPanels.BoxRow(main.UI) };
            boxes.relicBoxEntities.Add(main.Register(boxes, row, box.WithCost()));
        }
    }

    static RelicEntity Relic(TableRow row)
    {
        var relic = new RelicEntity();
        relic.bonusEntity = relic.AddBoardBonus(row);
        return relic;
    }

    // Its row has a line for each prize.
    static DevourerLevelRelicPrize Prize(MainBuilder main)
    {
        var row = main.Table("relic-prizes")[EntityID.DevourerLevelRelicPrize];
        var levels = new Queue<int>(row.GetIntArray("level"));
        // The array is as long as the highest level, with null where a level brings nothing:
        // levels 2 and 5 give five places, with rewards at 1 and 4. DefaultIfEmpty makes an empty
        // list count as 0, where Max alone would throw.
        var prize = new DevourerLevelRelicPrize { rewards = new GameEntity?[levels.DefaultIfEmpty().Max()] };
        main.Link<RelicEntity>(row, "reward", relic =>
        {
            // Each reward uses up one level, even one below 1, so later pairs stay in step. A
            // reward with no level left is reported too.
            if (levels.TryDequeue(out var level) && level > 0)
                prize.rewards[level - 1] = relic;
            else
                row.Report("level", $"{relic.entityID} needs a level of 1 or more");
        });
        return prize;
    }
}
