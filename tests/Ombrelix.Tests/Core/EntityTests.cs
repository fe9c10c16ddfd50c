/*
 * Checks the limits on quantities, the rules by which requirements pass, and what prestige and a
 * restart change about them. The test runner builds a new instance for each case, so the game in
 * the field is never shared between cases, and Dispose ends it. Nodes made by a test go through
 * Add, which registers them with the game's manager before they are used.
 */
using Ombrelix.Scenes.Building;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Core;

public sealed class EntityTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The sum 5 + int.MaxValue does not fit in an int and must stop at the cap of 100,000,000.
    /// Below zero there is no such cap: -3 is kept, and the sum stops at int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(5, int.MaxValue, 100_000_000)]
    [InlineData(5, -8, -3)]
    [InlineData(-5, int.MinValue, int.MinValue)]
    public void A_quantity_never_wraps_around(int start, int change, int end)
    {
        var entity = Add(new GameEntity());
        entity.SetQuantity(start);
        entity.IncreaseQuantity(change);
        Assert.Equal(end, entity.GetQuantity());
    }

    [Theory]
    [InlineData(1, true, 0, true)]
    [InlineData(1, false, 9, false)]
    [InlineData(2, true, 1, false)]
    [InlineData(2, false, 2, true)]
    public void A_requirement_of_one_asks_for_the_unlock_and_any_other_for_the_quantity(
        int required, bool unlocked, int quantity, bool passes)
    {
        var key = Add(new GameEntity());
        key.SetQuantity(quantity);
        if (unlocked)
            key.Unlock();
        var door = Add(new GameEntity().WithRequirement(new() { requirementEntity = key, requiredQuantity = required }));
        Assert.Equal(passes, door.CanAfford());
    }

    /// <summary>
    /// The level is back at 0 before the restart, so the second check can pass only on what was
    /// saved while the level was 1.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pass_outlives_its_condition_only_when_it_is_to_be_saved(bool saveOnceUnlocked)
    {
        game.Manager.prestigeManager.SetPrestigeLevel(1);
        Assert.True(OnePrestige().CheckRequirements());
        game.Manager.prestigeManager.SetPrestigeLevel(0);
        game.Restart();
        Assert.Equal(saveOnceUnlocked, OnePrestige().CheckRequirements());

        // A new node is made on each call, and the shared saveString is what ties the second to
        // the first.
        Requirement OnePrestige() =>
            Add(new PrestigeRequirement { prestigeNumber = 1, saveOnceUnlocked = saveOnceUnlocked, saveString = "Test" });
    }

    [Fact]
    public void A_prestige_waives_or_swaps_the_requirements_that_ask_for_it()
    {
        var locked = Add(new GameEntity());
        var waived = Add(new EntityRequirement { requirementEntity = locked, orPrestige = true, saveString = "Test" });
        var swapped = Add(new EntityRequirementVariesPrestige { postPrestige = locked });
        // The locked entity is never unlocked. Before the prestige it blocks the first requirement
        // while the second asks for nothing; afterwards the first is waived and the second asks
        // for the locked entity.
        Assert.Equal((false, true), (waived.CheckRequirements(), swapped.CheckRequirements()));
        game.Manager.prestigeManager.IncreasePrestigeLevel(1);
        Assert.Equal((true, false), (waived.CheckRequirements(), swapped.CheckRequirements()));
        // A waiver is not recorded as a pass: the saved flag stays at zero.
        Assert.Equal(0, game.Save.GetSaveInt("RequirementSaveStringTest"));
    }

    [Fact]
    public void Time_Shards_tell_their_use_after_the_first_prestige()
    {
        Assert.DoesNotContain("Experiments", game.Currency(CurrencyShard).GetEntityDesc());
        game.Manager.prestigeManager.IncreasePrestigeLevel(1);
        Assert.Contains("Experiments", game.Currency(CurrencyShard).GetEntityDesc());
    }

    [Fact]
    public void The_starting_mana_is_given_once()
    {
        Assert.Equal(15000, game.Currency(CurrencyMana).GetQuantity());
        Assert.Equal((true, false), (game.Currency(CurrencyGold).IsDiscovered(), game.Currency(CurrencySlime).IsDiscovered()));
        // Spending a negative amount takes mana away here, leaving 1000 of the 15000. A second
        // grant at the restart would bring it to at least 16000, well outside the range below,
        // which leaves room for a little income.
        game.Currency(CurrencyMana).SpendQuantity(-14000);
        game.Restart();
        Assert.InRange(game.Save.GetSaveInt("CurrencySaveCurrencyManaQuantity"), 1000, 2000);
    }

    T Add<T>(T node) where T : Node => game.Manager.Add(node);
}
