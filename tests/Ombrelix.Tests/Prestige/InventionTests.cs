/*
 * Follows Bladeo, Splito and Servo through use, rest and restart. Each test puts a robot on tile 0
 * and works it by dragging something onto it, dragging it onto a rival or tapping it, then reads
 * the board, the robot's own state and the toast. Charge times run on the game's clock, so they
 * have to go on through a restart or an absence as they do in play.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Prestige;

/// <summary>The Inventor's three robots at work in the Dungeon.</summary>
public sealed class InventionTests
{
    [Fact]
    public void Bladeo_survives_grows_and_rests_for_eight_hours_whether_or_not_the_game_runs()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureCombatBot1, CharacterRival);
        var health = game.Tile(1).GetQuantity();
        game.Drag(0, 1);
        // Bladeo strikes for 500 and goes back to its own tile instead of being used up.
        Assert.Equal((CreatureCombatBot1, health - 500), (game.EntityOn(0), game.Tile(1).GetQuantity()));

        // Ten seconds of the rest are left, and about one passes while the game settles, hence the
        // 9s in the texts below.
        game.Restart(TimeSpan.FromHours(8) - TimeSpan.FromSeconds(10));
        game.UI.ReturnToMainScreen();
        game.Settle();
        game.Drag(0, 1);
        // The rival's health is unchanged since the first blow, so a resting Bladeo does no
        // damage.
        Assert.Equal((CreatureCombatBot1, health - 500), (game.EntityOn(0), game.Tile(1).GetQuantity()));
        Assert.Equal("The Bladeo is recharging. It can fight again in 9s.", game.Toast);
        game.ExplainTile(0);
        Assert.Contains(game.Texts, text => text.StartsWith("Recharging: fights again in 9s.", StringComparison.Ordinal));
        game.UI.ReturnToMainScreen();

        game.Run(11, frameSeconds: 1);
        game.Drag(0, 1);
        // The second blow took 1300 - 500 = 800, more than the first 500, which is the growth.
        Assert.Equal(health - 1300, game.Tile(1).GetQuantity());
        game.Minimise(TimeSpan.FromDays(2));
        // After two days the remaining time must stand at 0 and not run on below it.
        Assert.Equal(0, game.EntityOn<BladeoEntity>(0).GetChargeTimeRemaining());
    }

    [Fact]
    public void A_split_makes_two_of_the_rank_below_and_selects_the_spent_Splito()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSplitBot1, CreatureSkeleton3, CreatureZombie2);
        // The skeleton of rank 3 is used up and two of rank 2 take its place, while Splito stays
        // on tile 0.
        game.Drag(1, 0);
        Assert.Equal((0, 2), (game.CountOnBoard(CreatureSkeleton3), game.CountOnBoard(CreatureSkeleton2)));
        Assert.True(game.Board.IsActiveTile(game.Tile(0)));
        Assert.Contains("4h", TestGame.TextsOf(game.SelectionPanel));

        // The restart shows that the charge time was saved. The Zombie dropped next must therefore
        // be refused, and no further pieces appear.
        game.Restart();
        game.Settle();
        game.Drag(2, 0);
        Assert.Equal((CreatureSplitBot1, 2), (game.EntityOn(0), game.CountOnBoard(CreatureSkeleton2)));
        Assert.Equal("The Splito is recharging. It can split again in 3h59m.", game.Toast);
    }

    /// <summary>
    /// A null toast means that nothing new is said. With a clutter of 10 the twelve tiles are full:
    /// the split would free one tile and need two.
    /// </summary>
    [Theory]
    [InlineData(CreatureLich1, 0, null)]
    [InlineData(ItemRibcage, 0, null)]
    [InlineData(CreatureAssistantBot1, 0, null)]
    [InlineData(CreatureSkeleton3, 10, "Not enough space in the lair to split.")]
    public void What_cannot_be_split_stays_whole_and_costs_no_charge(EntityID dropped, int clutter, string? toast)
    {
        using var game = TestGame.PastTutorial();
        game.WithDungeon([CreatureSplitBot1, dropped, .. Enumerable.Repeat(ItemHam, clutter)]);
        var splito = game.EntityOn<SplitoEntity>(0);
        // The Lich's Sarcophagus has just gone to Vurizi, and said so.
        game.Settle();
        var earlier = game.Toast;
        game.Drag(1, 0);
        // CanSplit must still be true, so a refusal leaves the charge as it was.
        Assert.Equal((1, true, toast ?? earlier), (game.CountOnBoard(dropped), splito.CanSplit(), game.Toast));
    }

    [Fact]
    public void Servo_moves_its_produce_and_its_bonus_on_with_each_tap()
    {
        // The settings are listed in the order the taps go through them, the first being what one
        // tap on a new Servo gives.
        using var game = TestGame.PastTutorial().AtDevourerLevel(2).WithDungeon(CreatureAssistantBot1);
        (EntityID Currency, BonusID Bonus)[] settings =
        [
            (CurrencySlime, BonusID.SlimeCapPercent), (CurrencyDarkEnergy, BonusID.DarkEnergyCapPercent),
            (CurrencyMana, BonusID.ManaCapPercent),
        ];
        foreach (var (currency, bonus) in settings)
        {
            game.PressTile(0);
            var look = game.EntityOn<ServoEntity>(0).mainAnimator.Shown;
            game.Restart();
            // The picture is compared by reference, so the same setting must be shown again after
            // the restart.
            Assert.Same(look, game.EntityOn<ServoEntity>(0).mainAnimator.Shown);
            game.Currency(currency).SetQuantity(0);
            game.Run(11, 1 / 5f);
            Assert.True(game.Currency(currency).GetQuantity() > 0);
            var bonuses = settings.Select(setting => setting.Bonus);
            // Exactly one of the three bonuses may be above zero, so a tap has to take back the
            // last one as it grants the next.
            Assert.Equal([bonus], bonuses.Where(id => game.Manager.bonusManager.GetBonusAmount(id) > 0));
        }

        game.Feed(0);
        Assert.Equal("You can reclaim Servo from the Inventor's store.", game.Toast);
        // Mana was the last setting, so this is the bonus that has to go when Servo leaves the
        // board.
        Assert.Equal(0, game.Manager.bonusManager.GetBonusAmount(BonusID.ManaCapPercent));
    }
}
