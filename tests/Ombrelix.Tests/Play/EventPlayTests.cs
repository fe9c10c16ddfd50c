using Ombrelix.Workbench.Play;

namespace Ombrelix.Tests.Play;

/// <summary>The bot at the events and the seasons, at the regular pace, from a save half way through the game.</summary>
public sealed class EventPlayTests
{
    [Fact]
    public void The_bot_plays_an_event_to_its_end_and_starts_the_next_after_the_cooldown()
    {
        using var game = Middle();
        var (bot, claimer) = (new Bot(game), game.Events.events[0].eventPrizeClaimer);
        bot.PlayUntil(() => game.Events.activeEvent is not null);
        var (started, claimed) = (game.Clock.Now, 0);
        bot.PlayUntil(() =>
        {
            claimed = Math.Max(claimed, claimer.GetQuantity());
            return game.Events.activeEvent is null;
        });
        var finished = game.Clock.Now;
        bot.PlayUntil(() => game.Events.activeEvent is not null);

        Assert.InRange(claimed, claimer.rewards.Length * 2 / 3, claimer.rewards.Length - 1);
        Assert.InRange((finished - started).TotalDays, 3, 3.5);
        Assert.InRange((game.Clock.Now - started).TotalDays, 10, 10.5);
        Assert.Equal(0, bot.Player.Hands.Misses);
    }

    static TestGame Middle() =>
        TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "middle.json")));
}
