/*
 * Tests that each workbench check catches a fault planted in a table. Edited swaps one piece of
 * text in the named table, the check is created from its type, and its findings are searched for
 * the expected fault.
 */
using Ombrelix.Workbench.Checks;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Entities;

public sealed class BoardCheckTests
{
    /// <summary>
    /// The last value is only the beginning of a message, and one match is enough, so an edit may
    /// cause further faults without failing its row.
    /// </summary>
    [Theory]
    [InlineData(typeof(MergeChainsCheck), "items", ",ItemHand,", ",ItemRibcage,", "ItemFlesh: merges into ItemRibcage")]
    [InlineData(typeof(MergeChainsCheck), "creatures", "Skeleton,7,,", "Skeleton,7,CreatureLich1,",
        "CreatureSkeleton6: a level skip")]
    [InlineData(typeof(MergeWorthCheck), "items", "ItemBones,ItemEntity,Creature,,,Skeleton,,ItemRibcage,CurrencyFood,",
        "ItemBones,ItemEntity,Creature,,,Skeleton,,ItemRibcage,CurrencyFood,9", "ItemBones: two give")]
    [InlineData(typeof(DropTablesCheck), "item-drops", "ItemIceRune3", "ItemRiftStone", "ItemChestIce: drops ItemRiftStone")]
    [InlineData(typeof(DropTablesCheck), "station-drops", "Altar1,CurrencySlime", "Altar1,CurrencyGold",
        "StationAltar1: a tap must")]
    [InlineData(typeof(BoardCastCheck), "items", "Jar of Eyes", "Eye Jar", "ItemEyeJar: would be called")]
    public void A_fault_in_a_table_is_found_and_named(Type check, string table, string from, string to, string fault) =>
        Assert.Contains(
            ((ICheck)Activator.CreateInstance(check)!).FindFaults(Edited(table, from, to)),
            found => found.StartsWith(fault, StringComparison.Ordinal));
}
