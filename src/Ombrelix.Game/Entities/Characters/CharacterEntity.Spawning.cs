/*
 * Decides how a merge feeds a character's meter and whether it is then due. CanSpawn checks the
 * limit and the family, turns the merge into points, scales them by the bonuses and caps the total
 * at the threshold. Meter and daily count are saved under the character's save string, so the
 * template and its copies read the same values. The meter is not emptied here but on arrival.
 */
namespace Ombrelix.Game.Entities.Characters;

// The spawn meter and the daily limit, both shared by all copies of a character.
public partial class CharacterEntity
{
    public bool HasSpawnLimit => GetSpawnLimit() != NoSpawnLimit;

    public virtual bool IsSpawnableCharacter() => true;

    /// <summary>How many times a day the character may arrive.</summary>
    public virtual int GetSpawnLimit() => NoSpawnLimit;

    /// <summary>
    /// A limit of 0 counts as reached from the start, since 0 &gt;= 0, and so keeps the character
    /// away.
    /// </summary>
    public bool IsSpawnLimitMax() => HasSpawnLimit && GetCurrentSpawnNumber() >= GetSpawnLimit();

    public float GetCurrentSpawnNumber() => GetSaveManager().GetSaveFloat(GetSaveString() + "SpawnNumber");

    public void SetCurrentSpawnNumber(float number) => GetSaveManager().SetSaveFloat(GetSaveString() + "SpawnNumber", number);

    public void ResetSpawnNumber()
    {
        if (HasSpawnLimit)
            SetCurrentSpawnNumber(0);
    }

    public float GetSpawnValue() => GetSaveManager().GetSaveFloat(GetSaveString() + "SpawnValue");

    public void SetSpawnValue(float value) => GetSaveManager().SetSaveFloat(GetSaveString() + "SpawnValue", value);

    public int GetSpawnThreshold() => spawnThreshold;

    /// <summary>
    /// A meter at 30 of 120 gives 25; the check avoids dividing by a threshold of 0.
    /// </summary>
    public float GetSpawnThresholdAsPercentage() => spawnThreshold > 0 ? GetSpawnValue() / spawnThreshold * 100 : 0;

    public bool DoesSpawnOnAllMerging() => entityFamilies.Contains(EntityFamily.All);

    public bool PassEntityFamilyCheck(PhysicalEntity entity) =>
        DoesSpawnOnAllMerging() || entityFamilies.Contains(entity.GetEntityFamily());

    /// <summary>Adds the result of a merge to the meter, and answers whether the character is now due.</summary>
    public bool CanSpawn(PhysicalEntity spawnedEntity)
    {
        if (IsSpawnLimitMax() || !PassEntityFamilyCheck(spawnedEntity))
            return false;
        var isDue = false;
        // While a copy is on the board the meter stands still and the character is not due.
        if (GetDungeonManager().FindEntityOnGameBoard(entityID, randomise: false) is null)
        {
            var value = GetSpawnValueOfEntity(spawnedEntity);
            if (value == 0)
                return false;
            // Capped, so surplus points are lost: 95 plus 10 against a threshold of 100 gives 100.
            // If the arrival then fails, the meter stays full and the next merge that earns points
            // makes the character due again.
            SetSpawnValue(Math.Min(GetSpawnValue() + GetModifiedMergeValue(value), spawnThreshold));
            isDue = GetSpawnValue() >= spawnThreshold;
        }
        if (isDue || !DoesSpawnOnAllMerging())
            GetUIManager().UpdateSpawnInfoPanel(this);
        return isDue;
    }

    public int GetSpawnValueOfEntity(PhysicalEntity entity)
    {
        if (entity.linkedRoom != Room.Dungeon)
            return 0;
        // A character tied to certain families gets the merge value, while one fed by all families
        // gets a random amount that depends on the level.
        if (!DoesSpawnOnAllMerging())
            return entity.GetMergeValue();
        return entity.level <= 0 ? 0 : Random.Range(1, entity.level);
    }

    /// <summary>
    /// The cast drops the fraction: 5 points at a factor of 1.5 make 7, and 1 point stays 1.
    /// </summary>
    public int GetModifiedMergeValue(int value) => (int)(value * entityID switch
    {
        EntityID.CharacterPeasant => ChampionFactor(BonusID.PeasantSpawn, BonusID.PeasantKnightSpawn),
        EntityID.CharacterKnight => ChampionFactor(BonusID.KnightSpawn, BonusID.PeasantKnightSpawn),
        EntityID.CharacterCleric => ChampionFactor(BonusID.ClericSpawn, BonusID.ClericPaladinSpawn),
        EntityID.CharacterPaladin => ChampionFactor(BonusID.PaladinSpawn, BonusID.ClericPaladinSpawn),
        EntityID.CharacterRival => ChampionFactor(BonusID.RivalSpawn),
        EntityID.CharacterProtector => ChampionFactor(BonusID.ProtectorSpawn),
        _ => 1,
    });

    float ChampionFactor(BonusID own, BonusID shared = BonusID.None)
    {
        var bonuses = GetBonusManager();
        // Bonuses add up before they multiply, so 0.25 and 0.25 give 1.5.
        return 1 + bonuses.GetBonusAmount(own) + bonuses.GetBonusAmount(shared)
            + bonuses.GetBonusAmount(BonusID.AllChampionSpawn);
    }
}
