/*
 * Supplies the deeds by which Act passes time, moves the clock, closes and reopens the game, or
 * hands over currencies, Feats and entities. Act draws them by weight from the tables built in the
 * constructor. Their choices come from the shared chance, so adding or reordering a draw changes
 * all the play that follows for a seed. Windfall and Foundling fall back to Wait when the game is
 * not ready for them.
 */
namespace Ombrelix.Workbench.Mischief;

// What happens to a game from outside: time, the clock, the end of the program, and luck.
sealed partial class Monkey
{
    /// <summary>Before, in and at the ends of the seasons.</summary>
    static readonly (int Month, int Day)[] Holidays =
        [(10, 9), (10, 12), (10, 20), (10, 31), (11, 1), (11, 5), (11, 30), (12, 2), (12, 12), (12, 28), (12, 31)];

    /// <summary>
    /// Built once, on first use. A room with no entries yields an empty sequence rather than an
    /// exception, which Foundling relies on.
    /// </summary>
    ILookup<Room, EntityID> Findable => field ??= game.Templates.Where(entity => entity is not CharacterEntity)
        .ToLookup(entity => entity.linkedRoom, entity => entity.entityID);

    List<EntityID> Visitors => field ??= game.Templates
        .FindAll(kind => kind is ChampionEntity or MerchantEntity or CultistEntity or LockedChestEntity or FrozenCreatureEntity)
        .ConvertAll(kind => kind.entityID);

    void Wait()
    {
        var seconds = chance.OneIn(20) ? 30 : chance.Range(1, 4);
        note($"wait {seconds} s");
        // The 30-second wait runs in whole-second frames, 30 instead of 60, while short waits keep
        // to half seconds.
        game.Run(seconds, frameSeconds: seconds > 5 ? 1 : .5f);
    }

    void Minimise()
    {
        var away = Absence();
        note($"minimise for {away}");
        game.Minimise(away);
    }

    void JumpClock()
    {
        var (now, (month, day)) = (game.Clock.Now, chance.Pick(Holidays));
        // Two draws in four land within the last minute of a holiday in UTC, so a short wait can
        // cross midnight: from 31 October 23:59:40, 30 seconds lead into 1 November.
        game.Clock.Now = chance.Below(4) switch
        {
            0 => now - Absence(),
            1 => now + Absence(),
            _ => new(now.Year + chance.Range(-1, 2), month, day, 23, 59, chance.Below(60), TimeSpan.Zero),
        };
        note($"set the clock from {now:u} to {game.Clock.Now:u}");
    }

    void Relaunch()
    {
        var (away, isKilled) = (Absence(), chance.OneIn(2));
        note($"{(isKilled ? "kill" : "quit")} for {away}");
        if (isKilled)
            game.Kill(away);
        else
            game.Restart(away);
    }

    // No monkey would earn enough to see much, so now and then it is given something that a player could have earned.
    void Windfall()
    {
        if (game.TutorialStep < TutorialSteps.Finished)
        {
            Wait();
            return;
        }
        if (chance.OneIn(8) && game.Tier > 0)
        {
            note("be given the Feats");
            // Rampage passes this flag to the tally, so that the leap in progress is not counted
            // as earned. Act clears it before the next deed.
            GaveFeats = true;
            game.WithFeatsDone([.. Enumerable.Range(0, game.Feats.taskEntities.Count)]);
            return;
        }
        // Each currency has one chance in four, so a windfall may give nothing. A cap of 200 adds
        // 100, whatever is already owned.
        foreach (var currency in game.Manager.currencyManager.GetAllCurrencies().Where(_ => chance.OneIn(4)))
            currency.IncreaseQuantity(currency.HasCap() ? currency.GetMaxQuantity() / 2 : chance.Pick([5, 50, 500]));
        note("be given some currencies");
    }

    void Foundling()
    {
        var kinds = Findable[game.Manager.lairManager.GetCurrentRoom()].ToList();
        // This deed is also in the table used while holding, so a held entity has to be ruled out
        // here.
        if (game.TutorialStep < TutorialSteps.Finished || kinds.Count == 0 || held is not null || !sights.IsOnABoard)
        {
            Wait();
            return;
        }
        var template = game.Template(chance.Pick(chance.OneIn(6) && game.Board is DungeonManager ? Visitors : kinds));
        note($"find {template.entityID}");
        // Characters are only topped up to one: with one already on the board the count is 0 and
        // the loop places nothing.
        var count = template is CharacterEntity ? 1 - game.CountOnBoard(template.entityID) : chance.Range(1, 3);
        // The limit is asked again before each placement, as the one before may have reached it. A
        // full board merely uses up the count.
        for (; count > 0 && template.PassedLimitCheck(); count--)
        {
            if (game.Board.FindEmptyTile(randomise: true, null) is { } tile)
                game.Place(template.entityID, game.Board.activeDungeonTiles.IndexOf(tile));
        }
    }

    TimeSpan Absence() => TimeSpan.FromSeconds(chance.Pick([0, 2, 59, 90, 3600, 9 * 3600, 86400, 40 * 86400]));
}
