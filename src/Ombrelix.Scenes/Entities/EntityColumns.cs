namespace Ombrelix.Scenes.Entities;

/// <summary>The columns and parts that several classes of board entity share.</summary>
public static class EntityColumns
{
    /// <summary>The takes of the effect that the column names; none for an empty column.</summary>
    public static List<AudioClip> GetSounds(this TableRow row, string column)
    {
        var name = row.GetString(column, "");
        if (Sounds.Library.Names.Contains(name + 1))
            return Sounds.Takes(name);
        if (name != "")
            row.Report(column, $"there is no sound named \"{name}1\"");
        return [];
    }

    /// <summary>A picture that bursts over a tile, with a sound.</summary>
    public static Func<DisposableAnimation> TileEffect(string picture, string sound) =>
        BoardParts.Effect(picture, seconds: .5f, [Sounds.Get(sound)]);

    /// <summary>The picture named like the row with a suffix, such as ItemChestIce_Open.</summary>
    public static Picture? GetVariant(this TableRow row, string suffix) => row.GetPicture("", fallback: $"{row.Key}_{suffix}");

    /// <summary>Adds a bundle for each line of "dropType1", for a creature that can be set to any one of them.</summary>
    public static List<AwardCurrencyBundle> AddProduce(this CreatureEntity creature, TableRow row) =>
        [.. row.GetEntityIDArray("dropType1").Zip(row.GetIntArray("dropAmount1"),
            (currencyID, amount) => creature.AddBundle(new AwardCurrencyBundle { segments = [new(currencyID, amount)] }))];

    /// <summary>
    /// Adds the bonus that the entity gives while it is on the board, from "bonusType1", "bonusKind", "bonusAmount1",
    /// "bonusName" and "bonusDesc", the last of which a table may leave out.
    /// </summary>
    public static BonusEntity AddBoardBonus(this PhysicalEntity entity, TableRow row)
    {
        row.Table.MayLack("bonusDesc");
        return entity.Add(new BonusEntityCapBooster
        {
            entityID = row.ID,
            entityName = row.GetString("bonusName"),
            entityDesc = row.GetString("bonusDesc", ""),
            bonusID = row.GetBonusID("bonusType1"),
            bonusKind = row.GetEnum<BonusKind>("bonusKind"),
            bonusAmount = row.GetFloat("bonusAmount1"),
        });
    }
}
