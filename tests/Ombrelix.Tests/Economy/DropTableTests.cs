/*
 * Checks the shares of a drop table by its stated chance and by many rolls, before and after a
 * lock opens.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Economy;

public class DropTableTests
{
    [Fact]
    public void Locked_entries_take_no_share_and_hidden_ones_are_rolled_but_not_listed()
    {
        using var game = TestGame.PastTutorial();
        // Lists match by index: only ItemFlesh has a lock, and entries beyond currencyLocks have
        // none.
        var table = game.Scene.Root.Add(new DropTableCurrencyLock
        {
            entityIDs = [ItemBones, ItemFlesh, ItemRibcage, ItemHand],
            entityChances = [50, 30, 20, 30],
            currencyLocks = [None, CurrencyCosmicRune],
            hideDrop = [false, false, false, true],
        });
        // Counts neither the locked nor the hidden entry: 50 / (50 + 20). Rolls do include the
        // hidden one: 50 of 100.
        Assert.Equal(5 / 7f, table.GetEntityChance(0));
        Assert.Equal([5, 0, 2, 3], TenthsRolled());

        table.GetCurrencyManager().FindCurrencyByID(CurrencyCosmicRune)!.SetDiscovered();
        // Unlocked, the weights total 130, so 50 gives 0.38, rounded to 4 tenths.
        Assert.Equal([4, 2, 2, 2], TenthsRolled());

        table.entityChances = [0, 0, 0, 0];
        Assert.Equal(None, table.FindRandomEntity());

        IEnumerable<int> TenthsRolled()
        {
            var rolls = Enumerable.Range(0, 100_000).Select(_ => table.FindRandomEntity()).ToList();
            return table.entityIDs.Select(entry => (int)Math.Round(rolls.Count(roll => roll == entry) / 10_000.0));
        }
    }
}
