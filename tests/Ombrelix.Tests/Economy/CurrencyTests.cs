/*
 * Checks the arithmetic of currencies: caps, offline gains, overfull purses, level prices and the
 * amounts of rewards. The test runner makes a new instance of the class for each case, so every
 * case has its own game in the field, and Dispose ends it. Entities made here are added to the
 * manager before they are bought or paid out.
 */
using Ombrelix.Scenes.Building;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Economy;

public sealed class CurrencyTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_cap_takes_its_flat_bonuses_before_its_percentages()
    {
        var bonuses = game.Manager.bonusManager;
        // Mana comes to (1000 + 500) * (1 + 0.5 + 0.1) = 2400: the percentages are summed, as
        // multiplying them in turn would give 2475. Slime has only the general bonus, 10000 * 1.1
        // = 11000, and gems are not raised by it.
        game.Currency(CurrencyMana).currencyCap = 1000;
        bonuses.UpdateBonusValue(BonusID.ManaCapStatic, 500);
        bonuses.UpdateBonusValue(BonusID.ManaCapPercent, .5f);
        bonuses.UpdateBonusValue(BonusID.AllResourceCapPercent, .1f);
        Assert.Equal(
            [2400, 11000, 100_000_000],
            new[] { CurrencyMana, CurrencySlime, CurrencyGems }.Select(id => game.Currency(id).GetMaxQuantity()));
    }

    /// <summary>
    /// The cap is 10000, so 9900 leaves room for 100 of the 300. A purse already above the cap
    /// counts 0 and not a negative amount.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(9900, 100)]
    [InlineData(12000, 0)]
    public void The_offline_counter_counts_only_what_fits_under_the_cap(int owned, int counted)
    {
        var slime = game.Currency(CurrencySlime);
        slime.SetQuantity(owned);
        slime.IncreaseOfflineAmount(300);
        Assert.Equal(counted, slime.GetOfflineAmount());
    }

    /// <summary>
    /// Spending from 12000 leaves 11900, still above the cap of 10000. A gain of 100 on the same
    /// 12000 ends at 10000, so it costs the player the surplus.
    /// </summary>
    [Theory]
    [InlineData(9000, -100, 8900)]
    [InlineData(12000, -100, 11900)]
    [InlineData(12000, 100, 10000)]
    [InlineData(9950, 100, 10000)]
    public void An_overfull_purse_pays_only_its_price_and_a_gain_cuts_it_to_the_cap(int owned, int change, int left)
    {
        var slime = game.Currency(CurrencySlime);
        slime.SetQuantity(owned);
        slime.IncreaseQuantity(change);
        Assert.Equal(left, slime.GetQuantity());
    }

    [Theory]
    [InlineData(0, 10, 0, false)]
    [InlineData(1, 20, 10, false)]
    [InlineData(5, 40, 150, true)]
    public void A_cost_follows_its_level_and_stays_at_its_last(int level, int price, int spentSoFar, bool maxed)
    {
        // The level picks the price, and levels past the list keep the last one. At level 5 the
        // sum spent is 10 + 20 + 40 + 40 + 40 = 150, and the next purchase still costs 40.
        var entity = game.Manager.Add(new GameEntity().WithCost(new() { segments = [new([CurrencyGold], [10, 20, 40])] }));
        var cost = entity.purchaseRequirement!;
        entity.SetQuantity(level);
        Assert.Equal((spentSoFar, maxed), (cost.CalculateAmountSpentOnSpecificCurrency(CurrencyGold), cost.IsBundleMaxed()));

        // One gold short must name the failing currency; the exact price below must be enough and
        // leave nothing.
        game.Currency(CurrencyGold).SetQuantity(price - 1);
        Assert.Equal((CurrencyGold, 1), (cost.FindFirstFailedCurrency(), cost.GetNumberOfCurrencies()));
        game.Currency(CurrencyGold).SetQuantity(price);
        entity.PurchaseOrUnlockEntity(null);
        Assert.Equal(0, game.Currency(CurrencyGold).GetQuantity());
    }

    [Fact]
    public void A_purchase_takes_all_of_its_price_exactly_or_none_of_it()
    {
        var (gold, gems) = (game.Currency(CurrencyGold), game.Currency(CurrencyGems));
        // 16,777,219 is just above 2^24 and has no exact float, so a price that passed through one
        // would come out changed. The None segment must neither block the purchase nor cost
        // anything.
        var cost = new SpendCurrencyBundle { segments = [new(CurrencyGold, 16_777_219), new(None, 5), new(CurrencyGems, 1)] };
        var entity = game.Manager.Add(new GameEntity().WithCost(cost));
        gold.SetQuantity(16_777_219);
        // Gold suffices but the gem is missing, so the gold must not be taken either.
        entity.PurchaseOrUnlockEntity(null);
        Assert.Equal(16_777_219, gold.GetQuantity());
        gems.SetQuantity(1);
        entity.PurchaseOrUnlockEntity(null);
        Assert.Equal((0, 0), (gold.GetQuantity(), gems.GetQuantity()));
    }

    [Fact]
    public void Each_kind_of_reward_finds_its_own_amount()
    {
        var entity = game.Manager.Add(new TrackerEntity { maxAmount = 5 });
        entity.SetQuantity(7);
        // Pays the tracker's quantity, held to its maximum of 5, and not one of the listed
        // amounts.
        Assert.Equal(5, Paid(new FeedCurrencyBundleGrow()));
        entity.SetQuantity(1);
        // At quantity 1 a plain bundle still pays the first amount, 10. Only with the level
        // derived from the entity does it take the second, 20.
        Assert.Equal(10, Paid(new AwardCurrencyBundle()));
        Assert.Equal(20, Paid(new AwardCurrencyBundle { deriveLevelFromLinkedEntity = true }));
        // A quarter of the slime cap of 10000, whatever the listed amounts are.
        Assert.Equal(2500, Paid(new FeedCurrencyBundlePercentage { percentage = .25f }));

        int Paid(AwardCurrencyBundle bundle)
        {
            // Emptied first, so that the quantity returned is the payment alone.
            game.Currency(CurrencySlime).SetQuantity(0);
            bundle.segments = [new([CurrencySlime], [10, 20, 40])];
            entity.AddBundle(bundle).AwardCurrencies();
            return game.Currency(CurrencySlime).GetQuantity();
        }
    }
}
