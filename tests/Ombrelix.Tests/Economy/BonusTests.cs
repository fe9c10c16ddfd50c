/*
 * Tests bonuses from their table row to their effect on the game. WithBonus turns a short string
 * of cells into rows after the shipped table, and the game started on that setup reads them like
 * any other bonus. Tests vary the Spell row by adding cells after it, then buy the bonus and look
 * at texts, prices, sums or import faults. The amount formatting alone is tested without a game.
 */
using Ombrelix.Scenes;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Economy;

public class BonusTests
{
    // The bonus under test is keyed None, so that it can join the shipped rows without taking the place of one.
    const string Spell = "id=None class=BonusEntityMultiple holder=SpellPage1 icon=IconSpells bonusType1=ManaCapPercent"
        + " bonusKind=Percent bonusAmount1=0|0.1|0.25|0.5 purchaseType1=CurrencyGold purchaseAmount1=10|20|40";

    [Fact]
    public void A_bonus_is_bought_level_by_level_and_takes_nothing_at_its_last()
    {
        using var game = TestGame.New(WithBonus(Spell));
        game.Currency(CurrencyGold).SetQuantity(1000);
        var spell = game.Bonus(None);
        var shown = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            // The text is read before each purchase, so the four entries show levels 0 to 3. The
            // fourth purchase is tried at the last level and must cost nothing.
            shown.Add($"{spell.GetPlayerFacingLevel()} {spell.GetSecondaryText()}");
            spell.PurchaseOrUnlockEntity(null);
        }
        Assert.Equal(["Unlock? +10%", "Lvl 1 +10% >> +25%", "Lvl 2 +25% >> +50%", "Lvl 3 +50%"], shown);

        game.Restart();
        // The three prices come to 10 + 20 + 40 = 70, which leaves 930 of 1000 gold. The last
        // amount of 0.5 raises the mana cap from 15000 to 22500.
        Assert.Equal((930, 22500), (game.Currency(CurrencyGold).GetQuantity(), game.Currency(CurrencyMana).GetMaxQuantity()));
        Assert.Equal(70, game.Manager.bonusManager.spellHolders[0].CalculateAmountSpentOnResource(CurrencyGold));
        Assert.Equal(1, game.Manager.bonusManager.GetSpellCount(max: true));
    }

    /// <summary>
    /// For a Single the first purchase only unlocks and leaves quantity 0, and the sum stays 3
    /// after another. An Endless counts both purchases and adds its amount each time: 2 * 3 = 6.
    /// </summary>
    [Theory]
    [InlineData("BonusEntitySingle", 1, 0, 3)]
    [InlineData("BonusEntitySingle", 2, 1, 3)]
    [InlineData("BonusEntityEndless", 2, 2, 6)]
    public void Each_kind_counts_its_purchases_in_its_own_way(string kind, int purchases, int quantity, float sum)
    {
        // These cells override those in Spell, and the empty purchaseType1 leaves the bonus
        // without a currency to pay.
        using var game = TestGame.New(WithBonus($"{Spell} class={kind} bonusType1=Damage bonusAmount1=3 purchaseType1="));
        for (var i = 0; i < purchases; i++)
            game.Bonus(None).PurchaseOrUnlockEntity(null);
        Assert.Equal((quantity, sum), (game.Bonus(None).GetQuantity(), game.Manager.bonusManager.GetBonusAmount(BonusID.Damage)));
    }

    /// <summary>
    /// The bonus on SpellPage1 is locked by the prestige, so mana refills to the plain 15000. Under
    /// Experiments it survives, and its 10% gives 16500. Refilling before locking would give 16500
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData("SpellPage1", 15000)]
    [InlineData("Experiments", 16500)]
    public void A_prestige_locks_its_holders_before_it_refills_the_resources(string holder, int mana)
    {
        using var game = TestGame.New(WithBonus($"{Spell} holder={holder}"));
        game.Bonus(None).PurchaseOrUnlockSuccessful(null, fromInventory: false);
        game.Currency(CurrencyGems).SetQuantity(5);
        game.Currency(CurrencyIceRune).SetQuantity(5);
        var before = game.Manager;
        before.ResetManager();
        // The new manager is in place only after this step, so currencies must be looked up
        // through game.Manager again and not through the old one.
        game.Step();
        Assert.NotSame(before, game.Manager);
        EntityID[] currencies = [CurrencyGems, CurrencyIceRune, CurrencyMana, CurrencyDarkEnergy];
        Assert.Equal([5, 0, mana, 5000], currencies.Select(id => game.Currency(id).GetQuantity()));
    }

    /// <summary>
    /// Percentages are given as fractions and times in seconds. A gain gets a plus sign, but zero
    /// and the Total kinds do not.
    /// </summary>
    [Theory]
    [InlineData(BonusKind.Int, 1234, "+1,234")]
    [InlineData(BonusKind.Percent, 0, "0%")]
    [InlineData(BonusKind.Percent, -.25, "-25%")]
    [InlineData(BonusKind.Time, 0, "0s")]
    [InlineData(BonusKind.Time, 90, "+1m30s")]
    [InlineData(BonusKind.TotalInt, 1234, "1,234")]
    [InlineData(BonusKind.TotalPercent, 1.5, "150%")]
    public void An_amount_is_written_according_to_its_kind(BonusKind kind, double amount, string text) =>
        Assert.Equal(text, new BonusEntity { bonusKind = kind }.GetNiceBonusAmount(amount));

    [Fact]
    public void All_the_faults_of_a_row_are_found_in_one_run()
    {
        // Five changed cells make six faults, because purchaseType3 without an amount is reported
        // for both its own column and purchaseAmount3.
        var setup = WithBonus($"{Spell} icon=Blur requirement=Who bonusKind=Often bonusAmount1= purchaseType3=CurrencyGems");
        // AllowErrors lets the game start in spite of the faults, so that they can be read
        // afterwards.
        using var game = TestGame.New(setup with { AllowErrors = true });
        var faults = game.Manager.importManager.Faults;
        Assert.All(faults, fault => Assert.Equal(("bonuses.csv", "None"), (fault.Table, fault.Row)));
        Assert.Equal(
            ["bonusAmount1", "bonusKind", "icon", "purchaseAmount3", "purchaseType3", "requirement"],
            faults.Select(fault => fault.Column).Order(StringComparer.Ordinal));
    }

    /// <summary>The shipped content and one more bonus, written as column=value|value. The last mention wins.</summary>
    static GameSetup WithBonus(string cells)
    {
        const string path = "tables/bonuses.csv";
        var table = Content.Shipped.Read(path);
        // Relies on the table having CRLF line ends; without a '\r' the slice would throw.
        var header = table[..table.IndexOf('\r')].Split(',');
        // Cells are parted by spaces, so a value cannot contain one. A name that is missing from
        // the header is dropped without a word when the rows are joined.
        var values = cells.Split(' ').Select(cell => cell.Split('=')).ToLookup(cell => cell[0], cell => cell[1].Split('|'));
        // One row is written for each value of the longest list. Spell has four amounts and so
        // makes four rows: id and class stand only in the first, and the fourth holds just 0.5.
        for (var line = 0; line < values.Max(column => column.Last().Length); line++)
            table += string.Join(',', header.Select(column => values[column].LastOrDefault()?.ElementAtOrDefault(line))) + "\r\n";
        return new() { Content = Content.Shipped.With(path, table) };
    }
}
