namespace Ombrelix.Workbench.Shots;

/// <summary>The Feats screen in each of its states, a hint, and the statistics.</summary>
sealed class FeatShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("feats-first-tier", game => game.Open(UIID.Tasks)),
        new("feats-under-way", game =>
        {
            DevourerShots.Grown(game.AtTier(15), 30).WithFeatsDone(0, 1).Open(UIID.Tasks);
            game.ClaimFeat(0);
        }),
        new("feats-tier-done", game =>
        {
            game.AtTier(9).WithFeatsDone(0, 1, 2, 3).Open(UIID.Tasks);
            for (var slot = 0; slot < TaskManager.TasksPerTier; slot++)
                game.ClaimFeat(slot);
        }),
        // The last tier's info explains its reward, which the Soul Grinders merge into.
        new("feats-tier-info", game =>
        {
            game.Manager.prestigeManager.SetPrestigeLevel(1);
            game.AtTier(22).Open(UIID.Tasks);
            game.Tap(game.Find<UITaskHolderPanel>().infoButton);
        }),
        new("feats-hint", game => game.Open(ConfirmID.TaskHint, game.AtTier(4).Feat(3))),
        // A Zombie merged before the tier came up is no new one, and the longest hint says so.
        new("feats-hint-new-only", game => game.Open(ConfirmID.TaskHint, game.AtTier(4).Feat(2))),
        new("feats-hint-over-feats", game =>
        {
            game.AtTier(4).Open(UIID.Tasks);
            game.Tap("Hint");
        }),
        new("feats-need-prestige", game => game.AtTier(17).Open(UIID.Tasks)),
        new("feats-all-done", game =>
        {
            game.Manager.prestigeManager.SetPrestigeLevel(1);
            game.AtTier(23).Open(UIID.Tasks);
        }),
        new("stats", game =>
        {
            // A late game's Food, the widest figure in full; the event has not come round yet, so its record is not set.
            foreach (var (index, stat) in game.Manager.statManager.statEntities.Index().Where(each => each.Item.entityID != EntityID.StatBuzzlewickScore))
                stat.SetStatValue(index switch { 0 => 4_437_892_101.7, 1 => 88, 5 => 14, _ => 52_000 / (index * index * index) });
            game.Open(UIID.Tasks);
            game.Tap("Statistics");
        }),
    ];
}
