namespace Ombrelix.Workbench.Play.Habits;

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
