namespace Ombrelix.Scenes.Entities;

/// <summary>
/// Makes drop tables from rows keyed like the entities that own them. Beside the entries and the cost, a row may have a
/// "room", and "hideDropN" and "currencyLockN" for entry N. A table keeps no state, so every copy of its owner shares it.
/// </summary>
public static class DropTableLoader
{
    static readonly int[] Entries = [1, 2, 3, 4, 5];

    /// <summary>Adds the drop tables of <c>content/tables/NAME.csv</c>.</summary>
    public static void LoadDropTables(this MainBuilder main, string name, Room room = Room.Dungeon) =>
        Array.ForEach([.. main.Table(name).Rows], row => Load(main.Game.dropTableManager, row, room));

    /// <summary>While the rules are still being built, ask inside <see cref="MainBuilder.Wire"/>.</summary>
    public static DropTable? FindDropTable(this MainBuilder main, EntityID entityID) =>
        main.Game.dropTableManager.dropTables.Find(table => table.entityID == entityID);

    /// <summary>A drop table that a row depends on, and is at fault without.</summary>
    public static DropTable? DropTableFor(this MainBuilder main, TableRow row, string column, EntityID entityID)
    {
        var table = main.FindDropTable(entityID);
        if (table is null)
            row.Report(column, $"there is no drop table for {entityID}");
        return table;
    }

    static void Load(DropTableManager manager, TableRow row, Room room)
    {
        // A drop table is never shown by name, and its row is often only its entries.
        row.Table.MayLack(["entityName", "entityDesc", "room", "purchaseType1",
            .. Entries.SelectMany(entry => new[] { $"currencyLock{entry}", $"hideDrop{entry}" })]);
        var locks = Array.ConvertAll(Entries, entry => row.GetEntityID($"currencyLock{entry}", EntityID.None));
        var table = locks.Any(currencyID => currencyID != EntityID.None)
            ? new DropTableCurrencyLock { currencyLocks = locks }
            : new DropTable();
        table.entityID = row.ID;
        table.linkedRoom = row.GetEnum<Room>("room", room);
        table.hideDrop = Array.ConvertAll(Entries, entry => row.GetBool($"hideDrop{entry}"));
        if (row.Has("purchaseType1"))
            table.WithCost();
        table.LoadData(row);
        manager.dropTables.Add(manager.Add(table.Named(row.Key)));
    }
}
