namespace Ombrelix.Game.Progression.Skins;

/// <summary>The wardrobe: the skins of the Necromancer, the Devourer and the tip stone.</summary>
public sealed class SkinManager : Manager
{
    public readonly List<CharacterSkinEntity> necromancerSkinEntities = [];
    public readonly List<CharacterSkinEntity> devourerSkinEntities = [];
    public readonly List<CharacterSkinEntity> tipStoneSkinEntities = [];
    public CharacterSkinEntity randomNecromancerSkinEntity = null!;
    public CharacterSkinEntity randomDevourerSkinEntity = null!;
    public CharacterSkinEntity randomTipStoneSkinEntity = null!;
    public GameEntity infoSkinBonus = null!;

    public bool AreSkinsOnSale() =>
        GetShopManager().shopRequirement.CheckRequirements() || GetPrestigeManager().GetPrestigeLevel() > 0;

    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) => slotNumber switch
    {
        0 =>
        [
            GetDungeonManager().FindPhysicalEntity(EntityID.CharacterNecromancer)!,
            .. Wardrobe(randomNecromancerSkinEntity, necromancerSkinEntities),
        ],
        1 => Wardrobe(randomDevourerSkinEntity, devourerSkinEntities),
        2 => Wardrobe(randomTipStoneSkinEntity, tipStoneSkinEntities),
        _ => [],
    };

    /// <summary>Every skin but the random ones.</summary>
    public List<CharacterSkinEntity> GetAllSkins() =>
        [.. necromancerSkinEntities, .. devourerSkinEntities, .. tipStoneSkinEntities];

    public CharacterSkinEntity? FindSkinByID(EntityID skinID) => GetAllSkins().Find(skin => skin.entityID == skinID);

    /// <summary>The portrait of a character that changes its look, in the look that it wears; none for any other.</summary>
    public AnimationSet? GetWornPortrait(EntityID characterID) =>
        GetAllSkins().Find(skin => skin.linkedEntity?.entityID == characterID)?.linkedEntity
            .GetCharacterSkinEntity_ForVisual()?.portrait;

    /// <summary>The families are not in the order of the screen's tabs: here the tip stone comes before the Devourer.</summary>
    public List<CharacterSkinEntity> GetSkinsWithoutDefaults(int number) => RemoveDefaultSkinsFromList(number switch
    {
        0 => necromancerSkinEntities,
        1 => tipStoneSkinEntities,
        2 => devourerSkinEntities,
        _ => [],
    });

    public int GetNumberOfSkinsUnlocked() => RemoveDefaultSkinsFromList(GetAllSkins()).Count(skin => skin.IsUnlocked());

    public int GetTotalNumberOfSkinsToUnlock() => RemoveDefaultSkinsFromList(GetAllSkins()).Count;

    public void UnlockAllSkins() => GetAllSkins().ForEach(skin => skin.Unlock());

    public void LockAllSkins() => GetAllSkins().ForEach(skin => skin.Lock());

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => GetAllSkins();

    static List<CharacterSkinEntity> RemoveDefaultSkinsFromList(List<CharacterSkinEntity> characterSkinEntities) =>
        characterSkinEntities.FindAll(skin => !skin.defaultSkin);

    List<GameEntity> Wardrobe(CharacterSkinEntity randomSkin, List<CharacterSkinEntity> skins) =>
        AreSkinsOnSale() ? [randomSkin, .. skins, infoSkinBonus] : [];
}
