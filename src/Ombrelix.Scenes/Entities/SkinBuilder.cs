/*
 * Turns the rows of the skins table into skins of the game's skin manager and shares them out
 * among the characters. Build makes the manager, then three random skins, then the skins of the
 * rows, each filed in one of three lists. FamilyOf ties a character to its random skin and its
 * list, for Build to file by and for Dress to read. Dress adds what a list holds at that moment,
 * so it has to run after Build.
 */
namespace Ombrelix.Scenes.Entities;

/// <summary>The skins of skins.csv. A character's first row is what it wears until the player chooses.</summary>
static class SkinBuilder
{
    static readonly ClassMap<CharacterSkinEntity> Classes = new()
    {
        [nameof(DevourerSkinEntity)] = (_, row) => DevourerLooks.Skin(row),
        [nameof(NecromancerSkinEntity)] = (_, row) => new NecromancerSkinEntity { skinAnimator = Robes(row), portrait = Portrait(row) },
        [nameof(TipStoneSkinEntity)] = (_, row) =>
            new TipStoneSkinEntity { skinAnimator = VisitorClasses.StoneLook(row), portrait = Portrait(row) },
    };

    public static void Build(MainBuilder main)
    {
        var table = main.Table("skins");
        var manager = main.Game.skinManager = main.Add(new SkinManager(), table);
        // RandomSkin adds to main.Game.skinManager, so the manager has to be assigned before these
        // three calls.
        manager.randomNecromancerSkinEntity = RandomSkin<NecromancerSkinEntity>(main, EntityID.CharacterNecromancer);
        manager.randomDevourerSkinEntity = RandomSkin<DevourerSkinEntity>(main, EntityID.CharacterDevourer);
        manager.randomTipStoneSkinEntity = RandomSkin<TipStoneSkinEntity>(main, EntityID.CharacterTipStoneLobby);
        manager.infoSkinBonus = manager.Add(new GameEntity
        {
            entityName = "It all adds up",
            entityDesc = "Every skin that you own gives its bonus for good, whether it is worn or left on the floor.",
            entityIcon = Art.Get("IconSkins"),
        });

        var holder = main.Holder("Skins");
        holder.doNotLoad = true;
        foreach (var row in table.Rows)
        {
            // A row for which the class map makes nothing is passed over whole, without being
            // registered or listed.
            if (Classes.Create(main, row) is not { } skin)
                continue;
            skin.defaultSkin = row.GetBool("defaultSkin");
            skin.shopToUpdate = row.GetEnum<UIID>("shopToUpdate", UIID.Shop);
            holder.bonus.Add(main.Register(manager, row, row.Has("purchaseType1") ? skin.WithCost() : skin));
            main.Link<GameEntity>(row, "origin", origin => skin.skinsOrigin = origin);
            // The identifier picks the list at once, while the link below brings the character
            // itself. Skins keep the order of their rows.
            FamilyOf(manager, row.GetEntityID("character")).Skins.Add(skin);
            main.Link<CharacterEntity>(row, "character", character => skin.linkedEntity = character);
        }
    }

    /// <summary>Gives a character, or a copy of it, the skins that it can wear.</summary>
    public static void Dress(SkinManager manager, CharacterEntity character, EntityID characterID)
    {
        (character.randomSkinEntity, var skins) = FamilyOf(manager, characterID);
        // Appends, so a second call for the same character would list each skin twice.
        character.skins.AddRange(skins);
    }

    /// <summary>
    /// The last arm takes every other character, CharacterTipStoneLobby among them. A further
    /// character with skins of its own needs an arm here, or it shares this one.
    /// </summary>
    static (CharacterSkinEntity Random, List<CharacterSkinEntity> Skins) FamilyOf(SkinManager manager, EntityID characterID) =>
        characterID switch
        {
            EntityID.CharacterNecromancer => (manager.randomNecromancerSkinEntity, manager.necromancerSkinEntities),
            EntityID.CharacterDevourer => (manager.randomDevourerSkinEntity, manager.devourerSkinEntities),
            _ => (manager.randomTipStoneSkinEntity, manager.tipStoneSkinEntities),
        };

    // The three share one identifier, so they are not registered.
    static T RandomSkin<T>(MainBuilder main, EntityID characterID) where T : CharacterSkinEntity, new()
    {
        var picture = Art.Get(nameof(EntityID.SkinRandom));
        var skin = main.Game.skinManager.Add(new T
        {
            entityID = EntityID.SkinRandom,
            entityName = "Lucky Dip",
            entityDesc = "Whatever is on top of the pile that day.",
            entityIcon = picture,
            skinAnimator = new(new AnimationState(picture, Motion.Squash, Period: 2)),
        });
        main.Wire(() => skin.linkedEntity = main.Find<CharacterEntity>(characterID));
        return skin;
    }

    // The dialogues and the welcome show the character in what it wears on the board.
    static AnimationSet Portrait(TableRow row) => TutorialBuilder.Portrait(row.GetPicture("icon", row.Key));

    static AnimationSet Robes(TableRow row)
    {
        // The slumped picture is asked for by a name made of the icon column, or the row's key in
        // its place, with _Exhausted behind it.
        var slumped = row.GetPicture("", fallback: row.GetString("icon", row.Key) + "_Exhausted");
        // Idle gives a state without a condition, so one is added. It stands after the drag and
        // before the row's own gait: an exhausted character pants with a period of .8, yet
        // wriggles while it is dragged.
        return row.GetAnimation(
            row.GetPicture("icon", row.Key),
            Gait.Pant.Idle(slumped) with { When = animator => animator.GetBool("Exhausted") });
    }
}
