namespace Ombrelix.Scenes.Entities;

/// <summary>
/// Makes the template of a board entity, and the recipe for its copies, from a row of a table. The "class" column picks
/// the constructor, which reads whatever only that class needs; the rest is the same for all. A table needs the columns
/// "entityName", "entityDesc" and "pickUpSound", though a row may leave them empty, and may leave out these:
/// <list type="bullet">
/// <item>"room", "family", "entityType", "spawnAdjacent" and "longDesc";</item>
/// <item>"mergeResult" and "mergeReward", which name other entities (the link back down the chain follows from the first);</item>
/// <item>"purchaseType1", "dropType1" and "feedType1", each of which gives the entity that bundle;</item>
/// <item>"dropTable", by default the drop table with the entity's own identifier, if there is one;</item>
/// <item>"gait" (see <see cref="Gait"/>; without one the entity stands still);</item>
/// <item>no column for its lines, which are its rows in conversations.csv, if any;</item>
/// <item>the icon and the requirement of <see cref="MainBuilder.Describe"/>.</item>
/// </list>
/// What the class and the entity's own LoadData read is needed too, unless they say that a table may leave it out.
/// A bundle, animation, info panel or drop table that the constructor has already given is kept.
/// </summary>
public static class EntityLoader
{
    /// <summary>Registers a template under the parent for each row of <c>content/tables/NAME.csv</c>, in order.</summary>
    /// <param name="room">Where the entities belong whose row does not say.</param>
    public static List<T> LoadEntities<T>(
        this MainBuilder main, Node parent, string name, ClassMap<T> classes, Room room = Room.Dungeon)
        where T : PhysicalEntity =>
        [.. main.Table(name).Rows.Select(row => main.LoadEntity(parent, row, classes, room)).OfType<T>()];

    /// <summary>Registers the template of one row, unless its class is unknown.</summary>
    public static T? LoadEntity<T>(
        this MainBuilder main, Node parent, TableRow row, ClassMap<T> classes, Room room = Room.Dungeon)
        where T : PhysicalEntity
    {
        if (classes.Create(main, row) is not { } template)
            return null;
        Equip(main, row, template, room);
        main.Link<PhysicalEntity>(row, "mergeResult", result => (template.mergeResult = result).mergedFrom ??= template);
        template.recipe = () =>
        {
            var copy = classes.Create(main, row)!;
            Equip(main, row, copy, room);
            (copy.mergedFrom, copy.mergeResult) = (template.mergedFrom, template.mergeResult);
            return copy.Named(row.Key);
        };
        return main.Register(parent, row.ID, template);
    }

    static void Equip(MainBuilder main, TableRow row, PhysicalEntity entity, Room room)
    {
        row.Table.MayLack("room", "family", "entityType", "spawnAdjacent", "longDesc", "mergeResult", "mergeReward",
            "purchaseType1", "dropType1", "feedType1", "dropTable", "gait");
        main.Describe(row, entity);
        entity.linkedRoom = row.GetEnum<Room>("room", room);
        entity.entityFamily = row.GetEntityFamily("family", EntityFamily.None);
        entity.entityTypeOverride = row.GetEntityType("entityType", entity.entityTypeOverride);
        entity.spawnAdjacentToSpawnTile = row.GetBool("spawnAdjacent");
        entity.longDesc = row.GetString("longDesc", "");
        entity.physicalAnimation ??= row.Has("gait") ? row.GetAnimation(entity.entityIcon) : null;
        entity.infoPanel ??= InfoPanels.For(entity);
        entity.pickUpSounds = row.GetSounds("pickUpSound");
        AddBundles(row, entity);
        entity.conversationHolder = main.AddConversations(entity, entity.entityID);
        main.Link<PhysicalEntity>(row, "mergeReward", reward => entity.mergeReward = reward);
        // A held entity is drawn where it stands at rest, under the pointer, so its bubble keeps the same height.
        entity.dragOffset = entity.bubbleOffset;
        main.Wire(() => entity.dropTable ??= row.Has("dropTable")
            ? main.DropTableFor(row, "dropTable", row.GetEntityID("dropTable"))
            : main.FindDropTable(entity.entityID));
        entity.LoadData(row);
    }

    static void AddBundles(TableRow row, PhysicalEntity entity)
    {
        if (row.Has("purchaseType1") && entity.purchaseRequirement is null)
            entity.WithCost().purchaseRequirement!.LoadData(row);
        if (row.Has("dropType1") && entity.awardCurrencyBundle is null)
            entity.WithAward().awardCurrencyBundle!.LoadData(row);
        if (row.Has("feedType1"))
            entity.feedCurrencyBundle ??= entity.AddBundle(new FeedCurrencyBundle());
    }
}
