using System.Text.Json;
using Ombrelix.Workbench.Mischief;

namespace Ombrelix.Tests.Workbench;

public sealed class LineageTests
{
    static readonly Dictionary<string, string> Start = new()
    {
        ["DataCount"] = "100",
        ["EntityStatMergesStatValue"] = "40",
        ["EntityStatItemsSpawnedStatValue"] = "60",
        ["OfflineTime"] = "1000",
    };

    [Fact]
    public void A_game_further_on_along_another_branch_holds_none_of_a_sessions_play()
    {
        var lineage = new Lineage();
        lineage.Saw("A", Save());
        lineage.Saw("cloud", Save(), isCloud: true);
        lineage.Saw("B", Save());
        var played = lineage.Saw("A", Save(merges: 41, time: 1010))!;
        lineage.Saw("B", Save(merges: 45, spawned: 70, time: 1020));
        var uploaded = lineage.Saw("cloud", Save(merges: 45, spawned: 70, time: 1020), isCloud: true)!;

        // Every figure of the other branch is higher, so a look at the figures alone would call the play kept.
        Assert.True(Progress.Holds(uploaded.Text, played.Text));
        Assert.False(Lineage.Descends(uploaded, played));

        // Taking the cloud copy leaves the play behind; a copy kept aside as it was taken still has it.
        var taken = lineage.Saw("A", Save(merges: 45, spawned: 70, time: 1020))!;
        var kept = lineage.Place("A's playerInfo.replaced-1.json", Save(merges: 41, time: 1011));
        Assert.Equal((false, true, true), (Lineage.Descends(taken, played), Lineage.Descends(taken, uploaded), Lineage.Descends(kept, played)));

        // Played on from there, the same computer's saves and their upload carry it all.
        var later = lineage.Saw("cloud", Save(merges: 46, spawned: 70, time: 1030, count: 101), isCloud: true);
        Assert.True(Lineage.Descends(later, uploaded));
        Assert.False(Lineage.Descends(later, played));
    }

    static string Save(int merges = 40, int spawned = 60, int time = 1000, int count = 100)
    {
        var values = new Dictionary<string, string>(Start)
        {
            ["DataCount"] = $"{count}",
            ["EntityStatMergesStatValue"] = $"{merges}",
            ["EntityStatItemsSpawnedStatValue"] = $"{spawned}",
            ["OfflineTime"] = $"{time}",
        };
        return JsonSerializer.Serialize(new { dictKeys = values.Keys, dictValues = values.Values });
    }
}
