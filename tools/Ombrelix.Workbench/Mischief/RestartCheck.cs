using System.Globalization;

namespace Ombrelix.Workbench.Mischief;

/// <summary>Quits and starts again with no time between, which must leave the save as it was.</summary>
public static class RestartCheck
{
    // Quitting uploads, and the save then learns when.
    static readonly string[] Stamps =
        [PlayerData.DataCountKey, PlayerData.DeviceProfileKey, PlayerData.SaveTimeStampKey, PlayerData.CloudSaveTimeStampKey, "OfflineTime"];

    static readonly string[] EventTimers = ["ActiveEventTimeRemaining", "EventTimeCooldownRemaining"];

    static readonly string[] Season = ["CurrentSeasonalEvent", "CurrentSeasonalYear"];

    public static void Run(TestGame game, bool hasSeasonTurned = false)
    {
        // A new day is noticed on a return as on a start, and a start would also set off whatever is about to produce.
        game.Minimise(TimeSpan.Zero);
        for (var seconds = 0; seconds < 10 && Entities(game).Any(IsDue); seconds++)
            game.Step(1);

        var before = game.Save.playerData.GetDict().ToDictionary();
        var (timers, redrawn) = (Timers(game).ToList(), Redrawn(game).ToList());
        game.Restart();
        var after = game.Save.playerData.GetDict();

        // Only a start or a change of room notices that a season has begun or ended, and that resets much.
        if (Array.Exists(Season, key => Read(before, key) != Read(after, key)) && !hasSeasonTurned)
        {
            Run(game, hasSeasonTurned: true);
            return;
        }
        var changes = before.Keys.Union(after.Keys).Except([.. Stamps, .. redrawn])
            .Select(key => (Key: key, Old: Read(before, key), New: Read(after, key)))
            .Where(value => value.Old != value.New && !(timers.Contains(value.Key) && IsATick(value.Old, value.New)))
            .Select(value => $"{value.Key} from {value.Old} to {value.New}").ToList();
        if (changes.Count > 0)
            throw new BrokenException($"A restart changed {string.Join(", ", changes)}.");
    }

    /// <summary>The countdowns, each of which ticks once as it starts.</summary>
    static IEnumerable<string> Timers(TestGame game) => Entities(game)
        .Where(entity => entity is TimedSpawnerEntity or TimedStoreEntity)
        .Select(entity => entity.dungeonTile.GetSaveString() + "Quantity")
        .Concat(game.Vault.activePedestalDungeonTiles.Select(tile => tile.GetSaveString() + "Quantity2"))
        .Concat(EventTimers);

    /// <summary>Whoever wears the random skin draws a new look, and a game far enough on is let off the tutorial.</summary>
    static IEnumerable<string> Redrawn(TestGame game) => game.Save.playerData.GetDict().Keys.Where(key =>
        key.EndsWith("RandomSkinID", StringComparison.Ordinal)
        || key == TutorialManager.MasterStepKey && game.Tutorial.tutorialCompleteRequirement.CheckRequirements()
        || key == "DevourerVisualLevel" && game.Manager.devourerManager.devourer.GetSkinID() == EntityID.SkinRandom);

    static IEnumerable<PhysicalEntity> Entities(TestGame game) =>
        game.Manager.lairManager.roomManagers.SelectMany(room => room.GetAllEntitiesOnGameBoard());

    static bool IsDue(PhysicalEntity entity) => entity.GetQuantity() <= 0 && entity switch
    {
        TimedSpawnerEntity => entity.dungeonTile.GetRoomManager().GetAllEmptyAdjoiningTiles(entity.dungeonTile).Count > 0,
        TimedStoreEntity store => store.Charges < store.GetMaxCharges(),
        _ => false,
    };

    static bool IsATick(string from, string to) =>
        int.Parse(from, CultureInfo.InvariantCulture) - 1 == int.Parse(to, CultureInfo.InvariantCulture);

    static string Read(IReadOnlyDictionary<string, string> save, string key) =>
        save.GetValueOrDefault(key) is { Length: > 0 } value ? value : "0";
}
