using Ombrelix.Workbench.Play;

namespace Ombrelix.Tests.Play;

/// <summary>The bot at the events and the seasons, at the regular pace, from a save half way through the game.</summary>
public sealed class EventPlayTests
{
    [Fact]
    public void The_bot_plays_an_event_to_its_end_and_starts_the_next_after_the_cooldown()
    {
        using var game = Middle();
        var bot = new Bot(game);

        // A prestige builds the scene again, and every entity with it.
        EventPrizeClaimer Claimer() => game.Events.events[0].eventPrizeClaimer;
        bot.PlayUntil(() => game.Events.activeEvent is not null);
        var (started, claimed) = (game.Clock.Now, 0);
        bot.PlayUntil(() =>
        {
            claimed = Math.Max(claimed, Claimer().GetQuantity());
            return game.Events.activeEvent is null;
        });
        var finished = game.Clock.Now;
        bot.PlayUntil(() => game.Events.activeEvent is not null);

        Assert.InRange(claimed, Claimer().rewards.Length * 2 / 3, Claimer().rewards.Length - 1);
        Assert.InRange((finished - started).TotalDays, 3, 3.5);
        Assert.InRange((game.Clock.Now - started).TotalDays, 10, 10.5);
        Assert.Equal(0, bot.Player.Hands.Misses);
    }

    [Theory]
    [InlineData(10, 10, EntityID.SeasonalHalloween)]
    [InlineData(12, 1, EntityID.SeasonalXmas)]
    public void The_bot_plays_a_season_through_and_finds_it_fresh_a_year_later(int month, int day, EntityID seasonID)
    {
        using var game = Middle();
        game.Restart(new DateTimeOffset(2026, month, day, 8, 0, 0, TimeSpan.Zero) - game.Clock.Now);
        var bot = new Bot(game);

        // A prestige builds the scene again, and every entity with it.
        SeasonalEntity Season() => game.Seasons.FindSeasonalEntityByID(seasonID)!;
        SeasonalRequestEntity Requests() => Season().seasonalRequestEntity;
        var (start, activeEnd, end) = (game.Clock.Now, Season().GetActiveEndDate(), Season().GetEndDate());
        DateTimeOffset? listDone = null;
        bot.PlayUntil(() =>
        {
            listDone ??= Requests().IsQuantityMax() ? game.Clock.Now : null;
            return game.Clock.Now > activeEnd;
        });
        // The list lasts most of the active days, and the regular player still gets to its end.
        Assert.NotNull(listDone);
        Assert.InRange(listDone.Value, start + (activeEnd - start) * 0.6, activeEnd);

        bot.PlayUntil(() => game.Clock.Now > end.AddDays(1));
        // The season is finished at the first change of room after its end.
        Assert.True(bot.Player.GoTo(Room.Lobby));
        Assert.Null(game.Seasons.activeSeasonalEntity);
        Assert.Equal(0, game.Save.GetSaveInt("CurrentSeasonalEvent"));

        game.Restart(new DateTimeOffset(2027, month, day, 8, 0, 0, TimeSpan.Zero) - game.Clock.Now);
        bot = new Bot(game);
        bot.PlayUntil(() => game.Seasons.IsEventStarted());
        Assert.Equal((seasonID, 0, 0), (game.Seasons.activeSeasonalEntity?.entityID ?? EntityID.None, Requests().GetQuantity(),
            game.Currency(Season().scoreCurrency).GetQuantity()));
        Assert.Equal(0, bot.Player.Hands.Misses);
    }

    static TestGame Middle() =>
        TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "middle.json")));
}
