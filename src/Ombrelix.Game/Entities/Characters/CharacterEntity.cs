/*
 * Holds a character's table data and what happens when it arrives. CharacterManager picks who is
 * due through CanSpawn and starts the purchase, which ends in PurchaseOrUnlockSuccessful; that
 * places a copy, empties the meter and counts the arrival. Subclasses change the limit, the
 * animation or whether the character spawns by overriding the virtual methods.
 */
namespace Ombrelix.Game.Entities.Characters;

/// <summary>A visitor or resident of the lair. Merges in the Dungeon fill its meter, and it arrives when that is full.</summary>
public partial class CharacterEntity : PhysicalEntity
{
    /// <summary>
    /// Marks a character without a daily limit. It must differ from 0, which is a real limit that
    /// allows no arrivals.
    /// </summary>
    public const int NoSpawnLimit = -1;

    public int spawnThreshold;

    /// <summary>The families whose merges fill the meter.</summary>
    public EntityFamily[] entityFamilies = [];
    public string spawnDesc = "";
    public string warningText = "";
    public float deathValue;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        spawnThreshold = row.GetInt("spawnThreshold", 0);
        spawnDesc = row.GetString("spawnDesc", "");
        warningText = row.GetString("warningText", "");
        entityFamilies = row.GetEntityFamilyArray("entityFamily");
        deathValue = row.GetFloat("deathValue", 0);
    }

    public override void Initialize()
    {
        base.Initialize();
        // Applies the saved skin again; if that is the random one, a new skin is drawn.
        InititializeSkin();
    }

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        ShowSmokeCloud();
    }

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        // When no copy could be placed, the meter and the count stay as they are, so the arrival
        // is not lost.
        if (!AddNewEntityToBoard(spawnTile, spawnAdjacentToSpawnTile))
            return;
        SetSpawnValue(0);
        if (HasSpawnLimit)
            SetCurrentSpawnNumber(GetCurrentSpawnNumber() + 1);
        GetTutorialManager().PlayTutorial(entityID switch
        {
            EntityID.CharacterPeasant => TutorialID.TutorialPeasantArrived,
            EntityID.CharacterFrozenCreature => TutorialID.TutorialFrozenCreature,
            EntityID.CharacterLockedChest => TutorialID.TutorialLockedChest,
            _ => TutorialID.None,
        });
    }

    public override EatWarning GetEatWarning() => EatWarning.Weak;

    public override string GetEatWarningText() => warningText;

    /// <summary>
    /// The cast drops the fraction, so 2.9 counts as 2.
    /// </summary>
    public override int GetDeathValue() => (int)deathValue;

    public override string CannotBeStoredText(EntityID inventoryID) =>
        $"{GetEntityName()} cannot be put in the {GetInventoryManager().FindInventoryEntity(inventoryID)?.GetEntityName()}.";

    public virtual bool ShowTeleportAnimation() => false;

    public virtual void ShowSmokeCloud()
    {
        var characters = GetCharacterManager();
        // Without a tile there is nowhere to play the animation, so none is shown.
        if (dungeonTile is not null)
            PlayDisposableAnimation(ShowTeleportAnimation() ? characters.teleportAnimation : characters.smokeCloud, dungeonTile);
    }
}
