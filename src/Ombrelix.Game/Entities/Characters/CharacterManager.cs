/*
 * Offers each merge to the champions, then the miscellaneous characters, then the seasonal
 * visitor, and lets the first one due arrive. It also places the residents at set points of the
 * game, clears the daily counts each day and empties the meters on a reset. The templates in these
 * lists carry the saved meters and counts, and copies of them go on the board.
 */
namespace Ombrelix.Game.Entities.Characters;

/// <summary>Holds the template of every character, and decides after each merge who arrives.</summary>
public sealed class CharacterManager : Manager
{
    /// <summary>
    /// Data loading, lookup by identifier and both resets go through this list, so a character in
    /// one of the groups below must be in here as well.
    /// </summary>
    public readonly List<CharacterEntity> characters = [];

    /// <summary>In the order in which they get the chance to arrive, as are the other visitors after them.</summary>
    public readonly List<CharacterEntity> champions = [];
    public readonly List<CharacterEntity> miscCharacters = [];
    public readonly List<CharacterEntity> eventCharacters = [];
    public readonly List<CharacterEntity> seasonalCharacters = [];
    public readonly List<CharacterEntity> aliens = [];
    public Func<FightCloud> fightCloud = null!;
    public Func<DisposableAnimation> fightCloudOneOff = null!;
    public Func<DisposableAnimation> smokeCloud = null!;
    public Func<DisposableAnimation> teleportAnimation = null!;

    /// <summary>Counts the Protectors beaten since the last prestige.</summary>
    public BonusEntity protectorHealthTracker = null!;

    /// <summary>
    /// An empty array when no visitor is expected, so callers can append it without a null check.
    /// </summary>
    CharacterEntity[] SeasonalVisitors => GetSeasonalManager().GetExpectedVisitor() is { } visitor ? [visitor] : [];

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => characters;

    public CharacterEntity? FindCharacterByID(EntityID entityID) => characters.Find(character => character.entityID == entityID);

    /// <summary>Each character that is asked gains meter, so those after the one that arrives miss this merge.</summary>
    public void AttemptToSpawn(PhysicalEntity spawnedEntity) =>
        champions.Concat(miscCharacters).Concat(SeasonalVisitors)
            .FirstOrDefault(character => SpawnCharacter(character, spawnedEntity))?.PurchaseOrUnlockEntity(null);

    /// <summary>
    /// The requirement comes first, so a character that fails it gains no meter from the merge.
    /// </summary>
    public static bool SpawnCharacter(CharacterEntity character, PhysicalEntity spawnedEntity) =>
        character.PassedEntityRequirement() && character.CanSpawn(spawnedEntity);

    public List<CharacterEntity> GetListOfAvailableCharacters() => characters.FindAll(character =>
        character.IsSpawnableCharacter() && character.PassedEntityRequirement() && !character.IsSpawnLimitMax());

    /// <summary>
    /// Slot 0 lists the champions and any other slot the rest. Characters with a limit of 0 are
    /// removed before the cut, so they cannot end the list early.
    /// </summary>
    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) => slotNumber == 0
        ? [.. UpToFirstLocked(champions)]
        : [.. UpToFirstLocked(miscCharacters.Where(character => character.GetSpawnLimit() != 0)), .. SeasonalVisitors];

    public override void OneTimeInitialize() => Place(EntityID.CharacterNecromancer, GetDungeonManager(), 4);

    public void SecondTimeInitialize()
    {
        // The numbers index the room's active tiles, so the rooms must be set up before this runs.
        Place(EntityID.CharacterNecromancerLobby, GetLobbyManager(), 18);
        Place(EntityID.CharacterTipStoneLobby, GetLobbyManager(), 12);
        Place(EntityID.CharacterNecromancerVault, GetVaultManager(), 12);
        // Set directly, whereas ResetSpawnNumber would skip a character without a limit.
        FindCharacterByID(EntityID.CharacterThief)?.SetCurrentSpawnNumber(0);
    }

    public override void NewDay() => characters.ForEach(character => character.ResetSpawnNumber());

    public override void ResetManager()
    {
        // Empties the meters but leaves the daily counts, which NewDay clears.
        foreach (var character in characters.Where(character => character.IsSpawnableCharacter()))
            character.SetSpawnValue(0);
    }

    static IEnumerable<CharacterEntity> UpToFirstLocked(IEnumerable<CharacterEntity> visitors)
    {
        foreach (var visitor in visitors)
        {
            yield return visitor;
            // The first locked visitor is still listed, as the next to aim for: with A open and B
            // and C locked, the result is A and B.
            if (!visitor.PassedEntityRequirement())
                yield break;
        }
    }

    /// <summary>
    /// An identifier without a template is skipped, but the tile is not optional.
    /// </summary>
    void Place(EntityID entityID, RoomManager room, int tileIndex) =>
        FindCharacterByID(entityID)?.AddNewEntityToBoard(room.activeDungeonTiles[tileIndex], spawnAdjacent: false);
}
