/*
 * Keeps a list number and a position for each of two browsers, one for board entities and one for
 * skins. The panels choose the list and set the position back to 0, the Increase and Decrease
 * methods move the position, and the current entity is looked up afresh from both numbers.
 * Browsing is open in any build; only SpawnEntity and ToggleLockSkin pass through Cheat.
 */
namespace Ombrelix.Game.DevTools;

// Leafing through the board entities and the skins.
public sealed partial class CheatManager
{
    public int spawnListNumber;
    public int spawnNumber;
    public int skinListNumber;
    public int skinNumber;

    /// <summary>
    /// Built anew from the managers on each call, so the caller may alter the list without touching
    /// theirs. A number without a list gives an empty one.
    /// </summary>
    public List<PhysicalEntity> GetSpawnList()
    {
        var (creatures, stations, items) = (GetCreatureManager(), GetStationManager(), GetItemManager());
        var (characters, enemies) = (GetCharacterManager(), GetCombatEntityManager());
        return spawnListNumber switch
        {
            0 => [.. creatures.creatures],
            1 => [.. characters.characters, .. enemies.combatEntities],
            2 => [.. stations.stations],
            3 => [.. items.creatureItems, .. items.potionItems, .. items.miscItems],
            4 => [.. items.gemItems, .. items.chestItems],
            5 => [.. GetVaultManager().relics],
            6 =>
            [
                .. stations.eventStations, .. creatures.eventCreatures, .. enemies.eventCombatEntities,
                .. characters.eventCharacters, .. items.eventItems,
            ],
            7 => [.. stations.seasonalStations, .. characters.seasonalCharacters, .. items.seasonalItems],
            _ => [],
        };
    }

    /// <summary>
    /// Null when the position lies outside the list, as in an empty one; Spawn ignores null.
    /// </summary>
    public PhysicalEntity? GetCurrentSpawnEntity() => GetSpawnList().ElementAtOrDefault(spawnNumber);

    public void IncreaseSpawnNumber() => spawnNumber = Wrap(spawnNumber + 1, GetSpawnList().Count);

    public void DecreaseSpawnNumber() => spawnNumber = Wrap(spawnNumber - 1, GetSpawnList().Count);

    public void SpawnEntity() => Cheat(() => Spawn(GetCurrentSpawnEntity()));

    public List<CharacterSkinEntity> GetSkinList() => GetSkinManager().GetSkinsWithoutDefaults(skinListNumber);

    public CharacterSkinEntity? GetCurrentSkinEntity() => GetSkinList().ElementAtOrDefault(skinNumber);

    public void IncreaseSkinNumber() => skinNumber = Wrap(skinNumber + 1, GetSkinList().Count);

    public void DecreaseSkinNumber() => skinNumber = Wrap(skinNumber - 1, GetSkinList().Count);

    public void ToggleLockSkin() => Cheat(() =>
    {
        if (GetCurrentSkinEntity() is not { } skin)
            return;
        if (skin.IsUnlocked())
            skin.Lock();
        else
            skin.Unlock();
        // Runs after the lock has changed, so that the bonus values are worked out from the skin's
        // new state.
        GetGameManager().UpdateBonusValues();
    });
}
