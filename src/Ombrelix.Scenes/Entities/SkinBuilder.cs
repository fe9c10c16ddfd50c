namespace Ombrelix.Scenes.Entities;

/// <summary>The skins of skins.csv. A character's first row is what it wears until the player chooses.</summary>
static class SkinBuilder
{
    static readonly ClassMap<CharacterSkinEntity> Classes = new()
    {
        [nameof(DevourerSkinEntity)] = (_, row) => DevourerLooks.Skin(row),
        [nameof(NecromancerSkinEntity)] = (_, row) => new NecromancerSkinEntity { skinAnimator = Robes(row) },
        [nameof(TipStoneSkinEntity)] = (_, row) =>
            new TipStoneSkinEntity { skinAnimator = row.GetAnimation(row.GetPicture("icon", row.Key)) },
    };

    public static void Build(MainBuilder main, Node parent)
    {
        foreach (var row in main.Table("skins").Rows)
        {
            if (Classes.Create(main, row) is not { } skin)
                continue;
            skin.defaultSkin = row.GetBool("defaultSkin");
            main.Register(parent, row, skin).LoadData(row);
            main.Link<CharacterEntity>(row, "character", character => skin.linkedEntity = character);
        }
    }

    public static IEnumerable<CharacterSkinEntity> SkinsOf(MainBuilder main, EntityID characterID) => main.Table("skins").Rows
        .Where(row => row.GetEntityID("character") == characterID)
        .Select(row => main.Find<CharacterSkinEntity>(row.ID));

    static AnimationSet Robes(TableRow row)
    {
        var slumped = row.GetPicture("", fallback: row.GetString("icon", row.Key) + "_Exhausted");
        return row.GetAnimation(
            row.GetPicture("icon", row.Key),
            Gait.Pant.Idle(slumped) with { When = animator => animator.GetBool("Exhausted") });
    }
}
