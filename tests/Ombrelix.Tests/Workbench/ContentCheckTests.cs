/*
 * Spoils the shipped tables in one small way at a time and demands that a check names the damage.
 * The edited content is handed straight to FindFaults, and the faults that come back are searched
 * for the table's file name, the column or the telling words. Two of the theories draw their rows
 * from the shipped tables themselves, so a table added there is tried without a change here.
 */
using Ombrelix.Workbench.Checks;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Workbench;

public sealed class ContentCheckTests
{
    /// <summary>
    /// Each row swaps one piece of a table for another that still reads as a table, then runs the
    /// given check. In the second, the Zombie item loses CreatureZombie1 from its third field,
    /// which leaves no station that spawns it.
    /// </summary>
    [Theory]
    [InlineData(typeof(CravingsCheck), "cravings", "7_0,FALSE,CreatureZombie1", "7_0,FALSE,CreatureBat1", "built at level 7")]
    [InlineData(typeof(CravingsCheck), "items", "Zombie,,CreatureZombie1,CurrencyFood", "Zombie,,,CurrencyFood", "no station spawns CreatureZombie1")]
    [InlineData(typeof(BonusesCheck), "skins", "ThiefSpawn,Int,1", "ThiefSpawn,Percent,0.1", "whole numbers only")]
    [InlineData(typeof(BonusesCheck), "skins", "AllResourceCapStatic", "Damage", "AllResourceCapStatic: nothing gives it")]
    [InlineData(typeof(BonusesCheck), "bonus-holders", "Skins,FALSE,FALSE", "Skins,FALSE,TRUE", "Mage: would be lost")]
    [InlineData(typeof(ConversationsCheck), "conversations", "Lobby14,Normal", "Lobby14,TapOmbrelix", "Lobby14 is never heard")]
    public void Content_that_would_silently_do_nothing_is_named(Type check, string table, string from, string to, string fault) =>
        Assert.Contains(
            ((ICheck)Activator.CreateInstance(check)!).FindFaults(Edited(table, from, to)), found => found.Contains(fault));

    /// <summary>The column in the middle of each table's header, and the columns whose loss was once silent.</summary>
    public static TheoryData<string, string> Columns()
    {
        var columns = new TheoryData<string, string>
        {
            { "creatures", "pickUpSound" }, { "items", "tapSound" }, { "items", "entityDesc" },
        };
        foreach (var path in Ombrelix.Scenes.Content.Shipped.List("tables"))
        {
            // The first and last columns are left out because the tests below look for a name
            // between two commas. A header of six gives four here, and index 4 / 2 = 2 picks the
            // fourth of the six.
            var header = Ombrelix.Scenes.Content.Shipped.Read(path).Split("\r\n")[0].Split(',')[1..^1];
            columns.Add(Path.GetFileNameWithoutExtension(path), header[header.Length / 2]);
        }
        return columns;
    }

    [Theory, MemberData(nameof(Columns))]
    public void A_misspelt_column_of_any_table_is_named_with_the_one_that_is_read(string table, string column)
    {
        // One letter goes from the middle: tapSound becomes tapSund.
        var misspelt = column.Remove(column.Length / 2, 1);
        var text = Ombrelix.Scenes.Content.Shipped.Read($"tables/{table}.csv");
        var header = text[..text.IndexOf('\r')];
        // The commas on both sides keep the swap from touching a longer column name that contains
        // this one.
        var content = Edited(table, header, header.Replace($",{column},", $",{misspelt},"));

        var faults = new MainSceneCheck().FindFaults(content).ToList();

        Assert.Contains(faults, fault => fault.StartsWith($"{table}.csv, ", StringComparison.Ordinal)
            && fault.Contains($"column {misspelt}: no reader knows the column; {column}", StringComparison.Ordinal));
    }

    // Without these the lair cannot be put together at all, so the game stops before the columns are looked over.
    [Theory]
    [InlineData("seasons", "shop")]
    [InlineData("events", "theme")]
    [InlineData("characters", "class")]
    public void A_misspelt_column_that_the_game_cannot_start_without_is_named_too(string table, string column)
    {
        var text = Ombrelix.Scenes.Content.Shipped.Read($"tables/{table}.csv");
        var header = text[..text.IndexOf('\r')];
        // Here class becomes classs, and the fault expected below names the column that is
        // missing, not the unknown one that took its place.
        var content = Edited(table, header, header.Replace($",{column},", $",{column}s,"));

        var faults = new MainSceneCheck().FindFaults(content).ToList();

        Assert.Contains(faults, fault => fault.StartsWith($"{table}.csv, ", StringComparison.Ordinal)
            && fault.Contains($"column {column}: there is no such column", StringComparison.Ordinal));
    }

    /// <summary>
    /// The columns whose loss was once silent, and the column in the middle of those that each table's readers need.
    /// </summary>
    public static TheoryData<string, string> NeededColumns()
    {
        var columns = new TheoryData<string, string>
        {
            { "creatures", "pickUpSound" }, { "items", "tapSound" }, { "items", "entityDesc" },
        };
        // Which columns are needed is known to the tables of a game that has been set up, not to
        // the files.
        using var game = TestGame.New();
        foreach (var path in Ombrelix.Scenes.Content.Shipped.List("tables"))
        {
            var table = game.Manager.importManager.GetTable(Path.GetFileNameWithoutExtension(path));
            var header = Ombrelix.Scenes.Content.Shipped.Read(path).Split("\r\n")[0].Split(',')[1..^1];
            // Intersect keeps the header's order, so the middle one is the same on each run. A
            // table that needs none of its inner columns gives no row.
            var needed = header.Intersect(table.Needed).ToArray();
            if (needed.Length > 0)
                columns.Add(Path.GetFileNameWithoutExtension(path), needed[needed.Length / 2]);
        }
        return columns;
    }

    [Theory, MemberData(nameof(NeededColumns))]
    public void A_table_without_a_column_that_its_reader_needs_is_named(string table, string column)
    {
        var text = Ombrelix.Scenes.Content.Shipped.Read($"tables/{table}.csv");
        var place = Array.IndexOf(text[..text.IndexOf('\r')].Split(','), column);
        // The field goes from the header and the rows alike, so the columns after it still line up
        // with their values. The empty piece after the last line break is kept as it is.
        var lines = text.Split("\r\n").Select(line => line == "" ? line : WithoutField(line, place));
        var content = Ombrelix.Scenes.Content.Shipped.With($"tables/{table}.csv", string.Join("\r\n", lines));

        var faults = new MainSceneCheck().FindFaults(content).ToList();

        Assert.Contains(faults, fault => fault.StartsWith($"{table}.csv, ", StringComparison.Ordinal)
            && fault.Contains($"column {column}: ", StringComparison.Ordinal));
    }

    // The line without its field at the place; a comma in quotes is part of a field.
    static string WithoutField(string line, int place)
    {
        // With place 1, the line a,"b,c",d sets start to 2 at the first comma, passes over the
        // quoted one, and at the next has field 2 = place + 1, which gives a,d. The count goes up
        // in the middle condition, at each comma outside quotes, before the last condition reads
        // it.
        var (field, start, inQuotes) = (0, 0, false);
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
                inQuotes = !inQuotes;
            else if (line[i] == ',' && !inQuotes && ++field == place)
                start = i + 1;
            else if (line[i] == ',' && !inQuotes && field == place + 1)
                return line[..start] + line[(i + 1)..];
        }
        // Reached when no comma follows the field, as with the last field or a line that is too
        // short: the line comes back whole.
        return line;
    }
}
