/*
 * Checks the rewards of the bestiary's families and the bonus that legendary creatures on the
 * board add to a prestige. The family tests go through the real screen: Claim and Press open the
 * Tasks screen, switch to the Bestiary and use the family's button, then go back. Claim returns
 * the gem balance and not the amount just paid, so those tests set gems to 0 first.
 */
using Ombrelix.Services.GameServices;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Progression;

public sealed class BestiaryTests
{
    [Fact]
    public void A_family_pays_for_its_first_and_its_top_creature_once_each()
    {
        // Tiles 0 and 1 merge into the family's first creature, tiles 2 and 3 into its top one.
        // The two Zombie5 on the board do not open the family by themselves.
        using var game = TestGame.PastTutorial().AtDevourerLevel(6)
            .WithDungeon(ItemHand, ItemHand, CreatureZombie5, CreatureZombie5);
        game.Currency(CurrencyGems).SetQuantity(0);
        Assert.Equal(("???", 0), Claim(game, BestiaryZombie));
        Assert.Equal("Make one of this family to claim its reward.", Press(game, BestiaryZombie));

        game.Drag(from: 0, to: 1);
        Assert.True(game.UI.mainUI.ShowTaskNotification());
        // The second visit finds the balance still at 2, so the first reward is not paid again.
        Assert.Equal(2, Claim(game, BestiaryZombie).Gems);
        Assert.Equal(2, Claim(game, BestiaryZombie).Gems);
        Assert.Equal($"Merge your way up to the {game.Template(CreatureZombie6).GetEntityName()} to claim this reward.",
            Press(game, BestiaryZombie));

        game.Drag(from: 2, to: 3);
        // The balance rises from 2 to 12, so the top creature pays 10.
        Assert.Equal((game.Template(CreatureZombie6).GetEntityName(), 12), Claim(game, BestiaryZombie));
        var records = ((LocalGameServices)game.Manager.Services.GameServices).Players["Tester"];
        Assert.True(records.HasAchieved("bestiary-zombie") && records.HasAchieved("bestiary-zombie-top"));

        // Claimed rewards must outlast a reset of the manager: the family stays unlocked with
        // nothing left to claim.
        game.Manager.ResetManager();
        game.Settle();
        var family = game.Manager.bestiaryManager.bestiaryEntities.Single(each => each.entityID == BestiaryZombie);
        Assert.True(family.IsUnlocked() && !family.CanAfford());
    }

    [Fact]
    public void A_family_of_one_is_complete_after_one_claim()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(6).WithDungeon(CreatureLich1);
        game.Currency(CurrencyGems).SetQuantity(0);
        Claim(game, BestiaryLich);

        // The balance is 15 after two visits, and no notification is left to call the player back.
        Assert.Equal((game.Template(CreatureLich1).GetEntityName(), 15), Claim(game, BestiaryLich));
        Assert.False(game.Manager.bestiaryManager.ShowNotification());
    }

    /// <summary>
    /// One Lich adds .1, a second Lich only .05, and a different legendary another .1. The third of
    /// the basic trio brings .25 instead of .1, which takes 1.2 to 1.45.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1.1, CreatureLich1)]
    [InlineData(1.15, CreatureLich1, CreatureLich1)]
    [InlineData(1.2, CreatureLich1, CreatureGorgon1)]
    [InlineData(1.45, CreatureLich1, CreatureGorgon1, CreatureHarpy1)]
    [InlineData(
        5.5, CreatureLich1, CreatureGorgon1, CreatureHarpy1, CreatureReaper1, CreatureCyclops1, CreatureArchDemon1,
        CreatureLichReaperMutant1, CreatureGorgonCylcopsMutant1, CreatureHarpyArchDemonMutant1, StationRoboChicken1,
        CreatureShieldBot1, CreatureSoulStalker1)]
    public void Legendaries_on_the_board_multiply_the_Time_Shards(double multiplier, params EntityID[] board)
    {
        using var game = TestGame.PastTutorial().WithDungeonSize(2).WithDungeon(board);
        var dialog = game.Open(ConfirmID.LegendaryCounter, null);

        Assert.Equal(multiplier, game.Manager.prestigeManager.GetLegendaryPrestigeBonus(), precision: 4);
        // Rounding matters because 1.1 * 100 comes out a hair above 110 as a double.
        Assert.Equal($"{Math.Round(multiplier * 100)}%", dialog.mainName!.Text);
    }

    [Fact]
    public void A_prestige_pays_for_the_legendaries_that_it_sweeps_away()
    {
        // The payment is first read with an empty board, then the basic trio is added for its
        // 1.45. The bonus has to be counted before the prestige clears the board. Quantities are
        // whole numbers, hence the tolerance.
        using var game = TestGame.PastTutorial().AtDevourerLevel(40).WithDungeon();
        var without = game.Manager.prestigeManager.GetTotalPrestigeAmount();
        game.WithDungeon(CreatureLich1, CreatureGorgon1, CreatureHarpy1).Manager.prestigeManager.Prestige();
        game.Settle();

        Assert.Equal(without * 1.45, game.Currency(CurrencyShard).GetQuantity(), tolerance: 2.5);
    }

    [Fact]
    public void A_counter_is_explained_only_once_its_legendaries_are_known()
    {
        // Only the Lich is known, so the counter of the whole group refuses while the Lich's own
        // counter opens its explanation.
        using var game = TestGame.PastTutorial().WithDiscovered(CreatureLich1);
        game.Open(ConfirmID.LegendaryCounter, null);

        game.Tap(game.PanelOf(CounterBasicLegendaries).mainButton!);
        game.Run(.3);
        Assert.Equal("You have not yet discovered all these Legendaries.", game.Toast);

        game.Tap(game.PanelOf(CounterLich).mainButton!);
        game.Settle();
        Assert.Equal((ConfirmID.SimpleText, CounterLich), (game.OpenDialog, game.Dialog!.activeGameEntity!.entityID));
    }

    // What a press on a family's button says while it has nothing to pay.
    static string? Press(TestGame game, EntityID familyID)
    {
        // The toast is read before leaving the screen, and the gem balance plays no part.
        game.Open(UIID.Tasks, 0);
        game.Tap("Bestiary");
        game.Settle();
        game.Tap(game.PanelOf(familyID).mainButton!);
        var said = game.Toast;
        game.Back();
        return said;
    }

    static (string Name, int Gems) Claim(TestGame game, EntityID familyID)
    {
        game.Settle();
        game.Open(UIID.Tasks, 0);
        game.Tap("Bestiary");
        game.Settle();
        var panel = game.PanelOf(familyID);
        // A family with nothing more to offer may hide its button. The visit then pays nothing but
        // still reports the name and balance.
        if (panel.mainButton!.IsActiveInScene)
            game.Tap(panel.mainButton);
        // Read after the tap, so the name is the one shown once the claim has gone through.
        var name = panel.mainName!.Text;
        game.Back();
        game.Settle();
        return (name, game.Currency(CurrencyGems).GetQuantity());
    }
}
