/*
 * Adds to the shared room code what belongs to the Dungeon: a bonus picks the layout, and building
 * the board also builds the Devourer. Calls about souls, saucers or the Necromancer search the
 * tiles for the entities concerned and hand the work to them, so nothing happens when none is on
 * the board. A reset empties the tiles and sets out the starting pair again, while
 * FifthTimeInitialize deals with cells outside the board.
 */
namespace Ombrelix.Game.Lair.Rooms;

/// <summary>The main room. It holds the Devourer, grows with a bonus and is swept clean by a prestige.</summary>
public sealed class DungeonManager : RoomManager
{
    const string BonesSpawnedKey = "NumberOfBonesPostPrestigeCheck";
    const int FirstGraveTile = 1;
    const int NecromancerTile = 4;
    const int MinimumBoard = 3;

    public CrashedSaucerTracker crashedSaucerTracker = null!;

    /// <summary>
    /// Held in memory only, unlike the bone count, which goes through the save manager.
    /// </summary>
    int undeadFightWarning;

    public override bool CanLockTiles() => true;

    public override bool IsRoomUnlocked() => true;

    public DungeonHolder? GetActiveDungeonHolder() => activeRoomHolder as DungeonHolder;

    /// <summary>
    /// The bonus is cut to a whole number and held within the list: with three layouts, 1.9 picks
    /// layout 1 and 5 picks layout 2.
    /// </summary>
    public override RoomLayout GetActiveRoomLayout() =>
        roomLayouts[Math.Clamp((int)GetBonusManager().GetBonusAmount(BonusID.DungeonSize), 0, roomLayouts.Count - 1)];

    public override void InitializeManager()
    {
        // Comes before the base call, which builds and restores the board, so that the tracker is
        // ready for restored entities.
        crashedSaucerTracker.Initialize();
        base.InitializeManager();
    }

    public override void BuildRoom()
    {
        // The base call replaces the holder, which carries the Devourer's spawn point, so it has
        // to come first. A rebuild passes through here too and so also changes to the Dungeon.
        base.BuildRoom();
        GetDevourerManager().BuildDevourer();
        ChangeRoom(Room.Dungeon);
    }

    public override void MoveCameraToRoom(bool buildMode) => MoveCameraToBoard(buildMode);

    public Necromancer? GetNecromancer() => FindEntityOnGameBoard(EntityID.CharacterNecromancer, randomise: false) as Necromancer;

    public override void ShowNecromancer(bool state) => GetNecromancer()?.ShowNecromancer(state);

    public override void NewDay() => GetNecromancer()?.ResetExhaustSytem();

    public override void UpdateBonusValues() => activeDungeonTiles.ForEach(tile => tile.linkedEntity?.UpdateBonusValues());

    public override void AdjustForOfflineTime(double amount, bool timeWarp) =>
        activeDungeonTiles.ForEach(tile => tile.AdjustOfflineTime(amount, timeWarp));

    public override void ResetManager()
    {
        // The sweep comes before the placing, so that both fixed tiles are empty. Index 4 needs a
        // board of at least five tiles.
        activeDungeonTiles.ForEach(tile => tile.RemoveEntityFromTile(doChecks: true));
        Place(EntityID.StationGrave1, FirstGraveTile);
        Place(EntityID.CharacterNecromancer, NecromancerTile);
        SetBonesSpawned(0);

        void Place(EntityID entityID, int index) =>
            FindPhysicalEntity(entityID)?.AddNewEntityToBoard(activeDungeonTiles[index], spawnAdjacent: false);
    }

    /// <summary>Forgets whatever was saved on tiles beyond the present layout.</summary>
    public void FifthTimeInitialize()
    {
        var (size, built) = (GetActiveRoomLayout().GetRoomSize(), activeDungeonTiles.Count);
        // A board that was never built says nothing about what lies beyond it.
        if (size < MinimumBoard || built < MinimumBoard)
            return;
        // Skips the larger of the two counts, so no cell of the layout or of the standing board
        // loses its data: with a layout of 12 and 9 built, clearing starts at template 12.
        foreach (var template in dungeonTiles.Skip(Math.Max(size, built)))
        {
            // The tile lives only long enough to drop its saved data and never joins
            // activeDungeonTiles.
            var tile = Add(template());
            tile.RemoveJustData();
            tile.Destroy();
        }
    }

    public int GetBonesSpawned() => GetSaveManager().GetSaveInt(BonesSpawnedKey);

    public void SetBonesSpawned(int amount) => GetSaveManager().SetSaveInt(BonesSpawnedKey, amount);

    public void CaptureSouls(int amount) =>
        Share(EntityFamily.SoulConverter, (1 + GetBonusManager().GetBonusAmount(BonusID.SoulConverterSpeed)) * amount);

    public void FeedTheGuzzlers(int amount) => Share(EntityFamily.Guzzler, amount);

    public void UseSaucer()
    {
        // Nothing on the board changes unless the tracker answers true to this use.
        if (!crashedSaucerTracker.IncreaseSaucerUse())
            return;
        foreach (var saucer in GetAllEntitiesOnGameBoard().OfType<CrashedSaucerEntity>())
            saucer.ChangeResource();
        foreach (var bot in GetAllEntitiesOnGameBoard().OfType<ShieldBotEntity>())
            bot.ChangeResource();
    }

    public void BodySnatch(EntityID championID) =>
        (FindEntityOnGameBoard(EntityID.CharacterBodySnatcher, randomise: false) as BodySnatcherEntity)?.BodySnatch(championID);

    public int GetUndeadFightWarning() => undeadFightWarning;

    public void IncreaseUndeadFightWarning() => undeadFightWarning++;

    public void ResetUndeadFightWarning() => undeadFightWarning = 0;

    // Those that are full neither get a share nor count.
    void Share(EntityFamily family, double amount)
    {
        if (amount <= 0)
            return;
        var takers = GetAllEntitiesOnGameBoardByFamily(family).FindAll(entity => !entity.IsQuantityMax());
        // Fractions are dropped from each share: 10 among three takers gives 3 apiece. With no
        // takers the loop does not run.
        takers.ForEach(entity => entity.GrowCreature((int)(amount / takers.Count)));
    }
}
