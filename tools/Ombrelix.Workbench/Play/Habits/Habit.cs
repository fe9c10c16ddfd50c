namespace Ombrelix.Workbench.Play.Habits;

/// <summary>One thing that the bot does whenever the occasion arises.</summary>
public interface IHabit
{
    /// <summary>Runs one errand and answers true, or answers false without having moved.</summary>
    bool Act(Player player);

    /// <summary>Whether the tutorial asks for it. A newcomer does nothing else until the tutorial is over.</summary>
    bool IsTaught => true;
}

/// <summary>The bot's habits.</summary>
public static class Habit
{
    /// <summary>The most pressing first. Those after <see cref="GoHome"/> start from the Dungeon's screen; those before it go where they need to.</summary>
    public static IHabit[] InOrder() =>
    [
        new ReadWhatIsSaid(),
        new PlayTheEvent(),
        new PlayTheSeason(),
        new GoHome(),
        new ClaimFeats(),
        new ClaimBestiary(),
        new OpenRifts(),
        new DealWithAliens(),
        new TendRelics(),
        new TurnBackTime(),
        new GoShopping(),
        new ServeCravings(),
        new Fight(),
        new ServeBigMeals(),
        new Merge(),
        new OpenChests(),
        new CashIn(),
        new EmptyVurizi(),
        new TradeWithTheMerchant(),
        new SeeOffVisitors(),
        new SpendRunes(),
        new ClearTheNest(),
        new MakeRoom(),
        new TapStations(),
        new TapTheOmbrelix(),
    ];
}
