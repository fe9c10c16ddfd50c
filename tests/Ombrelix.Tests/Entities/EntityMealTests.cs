/*
 * Tests what happens when particular entities are fed to the Devourer: lasting bonuses, refusals,
 * and effects on the rest of the board. Hungry sets up the board at a high level, and Swallow
 * feeds one tile and confirms the warning if one comes up. Tests that expect a refusal call Feed
 * or Hold directly, as there is nothing to confirm.
 */
using static Ombrelix.Game.Core.EntityID;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Entities;

/// <summary>What particular creatures, items and stations do when they meet the Devourer.</summary>
public sealed class EntityMealTests
{
    [Fact]
    public void A_soul_boosts_nothing_on_the_board_and_for_good_once_eaten()
    {
        using var game = Hungry(CreatureVengefulSoul1, CreatureVengefulSoul1);
        Assert.Equal(0, game.Manager.bonusManager.GetBonusAmount(BonusID.Damage));
        Swallow(game, 0);
        Assert.Contains("+2% Damage", game.Texts);
        Swallow(game, 1);
        game.Restart();
        // Two souls at 2% each make .04, which must outlast the restart; the tolerance allows for
        // float rounding.
        Assert.Equal(.04f, game.Manager.bonusManager.GetBonusAmount(BonusID.Damage), tolerance: 1e-6f);
    }

    [Theory]
    [InlineData(CreatureLich1, "The Devourer won't eat Legendary Creatures.")]
    [InlineData(StationRoboChicken1, "The Devourer wouldn't dare.")]
    public void Some_meals_are_refused(EntityID meal, string toast)
    {
        using var game = Hungry(meal);
        game.Feed(0);
        Assert.Equal((meal, toast), (game.EntityOn(0), game.Toast));
    }

    [Theory]
    [InlineData(StationGrave1, "The Devourer won't eat your final Grave.")]
    [InlineData(StationGrave5, "The Devourer won't eat your final Grave, the Mausoleum.")]
    public void The_last_Grave_is_refused_as_soon_as_it_is_held_over_the_Devourer(EntityID grave, string refusal)
    {
        using var game = Hungry(grave);
        // The grave is still in hand here, so the refusal shows beside the Devourer with its mouth
        // shut. The toast comes only with the release further down.
        game.Hold(0, game.Mouth);
        Assert.False(game.Devourer.devourerHead.GetBool("MouthOpen"));
        Assert.Equal(refusal, game.Devourer.foretaste is { Enabled: true } said ? said.Text : null);
        Assert.Null(game.Toast);
        Assert.Contains(game.Texts, text => text.EndsWith(" Your final Grave: the Devourer won't eat it.", StringComparison.Ordinal));

        game.ReleaseAt(game.Mouth);
        Assert.Equal((grave, refusal), (game.EntityOn(0), game.Toast));
    }

    [Fact]
    public void Spawners_turn_up_each_half_of_the_key_once_for_free_and_the_whole_opens_the_Lobby()
    {
        using var game = Hungry(StationGrave1);
        // The halves turn up among the ordinary drops, so it takes many taps to get both, and the
        // mana is refilled each time so that none fails for want of it.
        for (var tap = 0; tap < 250; tap++)
        {
            game.Currency(CurrencyMana).SetQuantity(1000);
            game.PressTile(0);
            // A tap either gives bones and costs mana or gives no bones and costs nothing, so the
            // two sides must agree on every tap.
            Assert.Equal(game.CountOnBoard(ItemBones) == 0, game.Amount(CurrencyMana) == 1000);
            // Clears the bones away, so that the board never fills up and the next count speaks
            // for the next tap alone.
            game.Board.FindEntityOnGameBoard(ItemBones, randomise: false)?.dungeonTile.ResetTile();
        }
        Assert.Equal((1, 1), (game.CountOnBoard(ItemLobbyKeyPart1), game.CountOnBoard(ItemLobbyKeyPart2)));

        game.Drag(game.TileOf(ItemLobbyKeyPart1), game.TileOf(ItemLobbyKeyPart2));
        Swallow(game, game.TileOf(ItemLobbyKey));
        game.Restart();
        Assert.Equal((true, 0), (game.Manager.lobbyManager.IsRoomUnlocked(), game.CountOnBoard(ItemLobbyKey)));
    }

    [Fact]
    public void An_eaten_Telepad_takes_its_Cadet_along()
    {
        using var game = Hungry(StationTelepad1);
        game.PressTile(0);
        // The second press must not bring another Cadet while the first is on the board.
        game.PressTile(0);
        Assert.Equal(1, game.CountOf(EntityFamily.Cadet));
        Swallow(game, 0);
        Assert.Empty(game.Board.GetAllEntitiesOnGameBoard());
    }

    // At a level where no single meal is too much, and key parts can drop.
    static TestGame Hungry(params EntityID[] entities)
    {
        var game = Dungeon().AtDevourerLevel(30).WithDungeon(entities);
        game.Settle();
        return game;
    }

    /// <summary>
    /// Not every meal raises a dialog. Without one the feeding is already done; with one, the
    /// dialog is given a little over a second before it is confirmed.
    /// </summary>
    static void Swallow(TestGame game, int tile)
    {
        game.Feed(tile);
        if (game.Dialog is null)
            return;
        game.Run(1.1);
        game.Tap("Feed");
    }
}
