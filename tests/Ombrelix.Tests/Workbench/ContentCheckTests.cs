using Ombrelix.Workbench.Checks;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Workbench;

public sealed class ContentCheckTests
{
    [Theory]
    [InlineData(typeof(CravingsCheck), "cravings", "7_0,FALSE,CreatureZombie1", "7_0,FALSE,CreatureBat1", "built at level 7")]
    [InlineData(typeof(CravingsCheck), "craving-blocks", "StationGrave3", "StationGrave2", "does not lead to CreatureZombie1")]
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
            var header = Ombrelix.Scenes.Content.Shipped.Read(path).Split("\r\n")[0].Split(',')[1..^1];
            columns.Add(Path.GetFileNameWithoutExtension(path), header[header.Length / 2]);
        }
        return columns;
    }

    [Theory, MemberData(nameof(Columns))]
    public void A_misspelt_column_of_any_table_is_named_with_the_one_that_is_read(string table, string column)
    {
        var misspelt = column.Remove(column.Length / 2, 1);
        var text = Ombrelix.Scenes.Content.Shipped.Read($"tables/{table}.csv");
        var header = text[..text.IndexOf('\r')];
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
        var content = Edited(table, header, header.Replace($",{column},", $",{column}s,"));

        var faults = new MainSceneCheck().FindFaults(content).ToList();

        Assert.Contains(faults, fault => fault.StartsWith($"{table}.csv, ", StringComparison.Ordinal)
            && fault.Contains($"column {column}: there is no such column", StringComparison.Ordinal));
    }
}
