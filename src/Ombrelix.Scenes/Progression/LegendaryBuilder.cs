/*
 * Registers a counter for each row of the legendaries table, in table order, and lets the row's
 * list column choose both the prestige manager's list and the counter's class.
 */
namespace Ombrelix.Scenes.Progression;

/// <summary>The counters of legendaries.csv, each in the prestige manager's list that its row names.</summary>
static class LegendaryBuilder
{
    enum Kind { Single, Multiple, All }

    public static void Build(MainBuilder main)
    {
        var manager = main.Game.prestigeManager;
        manager.textAsset = main.Table("legendaries");
        foreach (var row in manager.textAsset.Rows)
        {
            var kind = row.GetEnum<Kind>("list");
            var list = kind switch
            {
                Kind.Single => manager.legendaryCounterEntitiesSingle,
                Kind.Multiple => manager.legendaryCounterEntitiesMultiple,
                _ => manager.legendaryCounterEntitiesAll,
            };
            // Lists and classes do not pair off: Multiple and All both hold
            // LegendaryCounterMultipleEntity, and they differ in their list alone.
            LegendaryCounterEntity counter =
                kind == Kind.Single ? new LegendaryCounterSingleEntity() : new LegendaryCounterMultipleEntity();
            list.Add(main.Register(manager, row.ID, counter));
        }
    }
}
