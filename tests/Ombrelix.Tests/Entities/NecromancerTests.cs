/*
 * Checks how the Necromancer makes currency, by the clock, by taps, while the player is away and
 * from another room, and how tapping tires him. Tests that measure output start from Drained,
 * which empties Mana so that the amount held later is the amount made. Of looks him up on the
 * board again at each use, so it can be called on either side of a Restart.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Entities;

public class NecromancerTests
{
    const int Tile = 4;

    static TestGame Drained(int level = 1)
    {
        var game = TestGame.PastTutorial().AtDevourerLevel(level);
        game.Currency(CurrencyMana).SetQuantity(0);
        return game;
    }

    static Necromancer Of(TestGame game) => game.EntityOn<Necromancer>(Tile);

    static int PerCycle(TestGame game) => Of(game).manaBundle.GetCurrencyAmount(0);

    [Fact]
    public void It_produces_every_ten_seconds_and_for_every_tap()
    {
        using var game = Drained();
        // 100 seconds make 10 cycles of ten seconds, and the tap afterwards adds the value of one
        // more, hence 11.
        game.Run(100, .25f);
        Assert.Equal(10 * PerCycle(game), game.Currency(CurrencyMana).GetQuantity());
        game.PressTile(Tile);
        Assert.Equal(11 * PerCycle(game), game.Currency(CurrencyMana).GetQuantity());
    }

    [Fact]
    public void Every_tap_on_it_counts_for_the_Feats_the_one_that_picks_it_out_too()
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemRibcage, None, None, None, CharacterNecromancer);
        var taps = game.Feats.taskEntities.Single(feat => feat.taskType == TaskType.Tap);
        // Selects the Ribcage first, so that the first of the ten taps below is the one that picks
        // the Necromancer out. A count of 10 leaves this tap out.
        game.TapTile(0);
        for (var tap = 0; tap < 10; tap++)
            game.TapTile(Tile);
        Assert.Equal(10, taps.GetQuantity());
    }

    // A quick tap whose pointer slips past the drag's threshold picks him up; put back where it began, it is still a tap.
    // Held on longer, it is a pick-up put down again, and presses nothing.
    [Theory]
    [InlineData(.05, 1)]
    [InlineData(.5, 0)]
    public void A_quick_tap_that_slips_a_little_still_counts(double held, int counted)
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemRibcage, None, None, None, CharacterNecromancer);
        var taps = game.Feats.taskEntities.Single(feat => feat.taskType == TaskType.Tap);
        var (point, slip) = (game.Scene.ViewPointOf(game.Tile(Tile)), new Vector2(30, 0));
        for (var tap = 0; tap < 3; tap++)
        {
            game.PressAt(point);
            game.MoveTo(point + slip);
            game.Run(held);
            game.ReleaseAt(point + slip);
            game.Run(.3);
        }
        Assert.Equal((3 * counted, CharacterNecromancer), (taps.GetQuantity(), game.EntityOn(Tile)));
    }

    [Fact]
    public void Tapping_exhausts_it_for_longer_each_time_until_the_next_day()
    {
        using var game = Drained();
        foreach (var cycles in (int[])[2, 3])
        {
            // One tap short of the limit: the press below exhausts him, and the press after the
            // Restart is refused, which shows that the state was saved.
            Of(game).SetTapTracking(Necromancer.TapsToExhaust - 1);
            game.PressTile(Tile);
            game.Restart();
            game.PressTile(Tile);
            Assert.Equal("The Ombrelix is exhausted and can't be tapped for a while.", game.Toast);
            Assert.Equal((cycles, true), (Of(game).GetExhaustedCoolDown(), Of(game).mainAnimator.GetBool("Exhausted")));
            // 15 seconds away hold one whole cycle and the run plays the other cycles - 1, so a
            // cooldown of 3 ends after 1 + 2.
            game.Restart(away: TimeSpan.FromSeconds(15));
            game.Run(10 * (cycles - 1), .25f);
            Assert.False(Of(game).IsExhausted());
        }
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(0, Of(game).GetCurrentExhaustedLevel());
    }

    /// <summary>
    /// An hour is 360 cycles of ten seconds. Slime gets half of them, 180, while Mana has room, and
    /// all 360 when Mana is full.
    /// </summary>
    [Theory]
    [InlineData(false, 180)]
    [InlineData(true, 360)]
    public void An_hour_away_is_shared_between_the_currencies_that_have_room(bool isManaFull, int slimeCycles)
    {
        using var game = Drained(level: 10);
        if (isManaFull)
            game.Currency(CurrencyMana).IncreaseQuantity(int.MaxValue);
        game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(slimeCycles * Of(game).slimeBundle.GetCurrencyAmount(0), game.Currency(CurrencySlime).GetQuantity());
        Assert.Equal(0, game.Currency(CurrencyDarkEnergy).GetQuantity());
    }

    [Fact]
    public void An_age_away_stops_at_the_cap_and_is_told_as_what_fitted()
    {
        using var game = Drained().WithDungeon(CreatureSkeleton7, CharacterNecromancer);
        var mana = game.Currency(CurrencyMana);
        // 1e12 seconds are 1e11 cycles, more than an int can count, so the gain has to stop at the
        // cap both as stored and as reported.
        game.Manager.dungeonManager.AdjustForOfflineTime(1e12, timeWarp: true);
        Assert.Equal((mana.GetMaxQuantity(), mana.GetMaxQuantity()), (mana.GetQuantity(), mana.GetOfflineAmount()));
    }

    [Fact]
    public void It_follows_the_player_from_room_to_room_and_works_on_at_home()
    {
        using var game = Drained().InRoom(Room.Lobby);
        game.Settle();
        var atHome = game.Manager.dungeonManager.FindEntityOnGameBoard(CharacterNecromancer, randomise: false)!;
        var away = game.EntityOn<NecromancerLobby>(18);
        // Both figures exist at once; the one at home is made transparent and production goes on,
        // as the run below shows.
        Assert.Equal((0, 1), (atHome.spriteRenderer.Alpha, away.spriteRenderer.Alpha));
        Assert.Same(atHome.mainAnimator.Set, away.mainAnimator.Set);
        game.Currency(CurrencyMana).SetQuantity(0);
        game.Run(10, .25f);
        Assert.NotEqual(0, game.Currency(CurrencyMana).GetQuantity());
    }
}
