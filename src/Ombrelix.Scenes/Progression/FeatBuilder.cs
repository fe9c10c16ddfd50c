/*
 * Makes the task manager from the feats table and fills it with a holder for each row of
 * feat-tiers, the task entities of the slots, and two extra entities that stand for an empty list
 * and for prestige. FeatScreen.Build reads all of these from main.Game.taskManager, so Build must
 * run before it.
 */
namespace Ombrelix.Scenes.Progression;

/// <summary>The tiers of feat-tiers.csv, whose Feats are in feats.csv, and the four slots that they share.</summary>
static class FeatBuilder
{
    public static void Build(MainBuilder main)
    {
        var manager = main.Game.taskManager = main.Add(new TaskManager(), main.Table("feats"));
        foreach (var row in main.Table("feat-tiers").Rows)
            manager.taskHolders.Add(main.Register(manager, row.ID, Tier(main, row)));
        // The IDs are counted up from TaskSlot1, so the slots must stay consecutive in EntityID:
        // slot 2 takes TaskSlot1 + 2.
        for (var slot = 0; slot < TaskManager.TasksPerTier; slot++)
            manager.taskEntities.Add(main.Register(manager, EntityID.TaskSlot1 + slot, new TaskEntity()));

        manager.noTasksInfoText = manager.Add(new GameEntity
        {
            entityName = "Every Feat is done",
            entityDesc = "The list is finished. The Devourer would like to know whether that means it can eat the list.",
            entityIcon = Art.Get("IconAchievements"),
        });
        manager.prestigeToProgress = manager.Add(new GameEntity());
    }

    static TaskHolder Tier(MainBuilder main, TableRow row)
    {
        var tier = new TaskHolder
        {
            entityName = row.GetString("entityName"),
            tierLevel = row.GetInt("tierLevel"),
            achievementGoogleID = row.GetString("achievementGoogleID", ""),
        };
        main.Link<GameEntity>(row, "reward", reward => tier.reward = reward);
        main.Link<PhysicalEntity>(row, "entityForInfo", entity => tier.entityForInfo = entity);
        return tier;
    }
}
