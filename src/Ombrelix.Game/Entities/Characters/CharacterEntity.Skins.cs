namespace Ombrelix.Game.Entities.Characters;

// The look that a character wears. Choosing the random skin draws one of the owned ones each time a copy is made.
public partial class CharacterEntity
{
    public readonly List<CharacterSkinEntity> skins = [];
    public CharacterSkinEntity? randomSkinEntity;

    public override AnimationSet? GetPhysicalAnimation() =>
        GetCharacterSkinEntity_ForVisual()?.GetAnimatedIcon() ?? base.GetPhysicalAnimation();

    public EntityID GetSkinID() => (EntityID)GetSaveManager().GetSaveInt(GetSaveString() + "SkinID");

    public void SetSkinID(EntityID skinID) => GetSaveManager().SetSaveInt(GetSaveString() + "SkinID", (int)skinID);

    public EntityID GetRandomSkinID() => (EntityID)GetSaveManager().GetSaveInt(GetSaveString() + "RandomSkinID");

    public void SetRandomSkinID(EntityID skinID) => GetSaveManager().SetSaveInt(GetSaveString() + "RandomSkinID", (int)skinID);

    /// <summary>The skin with this identifier, or else the first.</summary>
    public CharacterSkinEntity? FindCharacterSkinEntity(EntityID skinID) =>
        skinID == EntityID.SkinRandom && randomSkinEntity is not null
            ? randomSkinEntity
            : skins.Find(skin => skin.entityID == skinID) ?? skins.FirstOrDefault();

    /// <summary>What the player chose, which may be the random skin.</summary>
    public CharacterSkinEntity? GetCharacterSkinEntity() => FindCharacterSkinEntity(GetSkinID());

    /// <summary>What the character really wears.</summary>
    public CharacterSkinEntity? GetCharacterSkinEntity_ForVisual() =>
        skins.Count == 0 ? null : FindCharacterSkinEntity(GetSkinID() == EntityID.SkinRandom ? GetRandomSkinID() : GetSkinID());

    public bool IsActiveSkin(EntityID skinID) => GetCharacterSkinEntity()?.entityID == skinID;

    public void InititializeSkin()
    {
        if (skins.Count > 0)
            SetActiveSkin(GetSkinID());
    }

    public void SetActiveSkin(EntityID skinID)
    {
        SetSkinID(skinID);
        if (skinID == EntityID.SkinRandom)
            SetRandomSkin(skins.FindAll(skin => skin.IsUnlocked()));
        UpdateSkinVisuals();
    }

    public virtual void SetRandomSkin(List<CharacterSkinEntity> newSkins)
    {
        if (newSkins.Count > 0)
            SetRandomSkinID(Random.Pick(newSkins).entityID);
    }

    public virtual void UpdateSkinVisuals() =>
        GetRoomManager().FindEntityOnGameBoard(entityID, randomise: false)?.UpdateVisuals();
}
