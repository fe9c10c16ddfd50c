/*
 * Pairs shot names with functions that bring a given TestGame to the state to be pictured. Reading
 * the list runs none of them; the setup happens once a function is handed its game. Shots of a
 * passing moment run the game for a fraction of a second, or a single step, and set Settles to
 * false so that the moment is not lost. Dragging and merging share the small lair that
 * WithSkeletons lays out.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>Every room and Dungeon size, and the board in play.</summary>
sealed class LairShots : IShotList
{
    /// <summary>
    /// The position is the layout number in the shot's name: lair-dungeon-0 is taken at level 3 and
    /// lair-dungeon-7 at 36. A level put in between renames the shots after it.
    /// </summary>
    static readonly int[] LevelOfEachSize = [3, 4, 7, 11, 16, 22, 28, 36];

    public IEnumerable<Shot> Shots =>
    [
        .. LevelOfEachSize.Select((level, layout) =>
            new Shot($"lair-dungeon-{layout}", game => DevourerShots.Grown(game, level).WithBusyDungeon().TapTile(6))),
        new("lair-full-grave", game =>
        {
            game.WithBusyDungeon().Settle();
            game.PressTile(0);
            game.Run(.3);
        })
        { Settles = false },
        new("lair-drag", game =>
        {
            WithSkeletons(game).Tile(7).SetTileLock(true);
            game.Hold(0, game.Scene.ViewPointOf(game.Tile(5)));
        }),
        new("lair-merge", game =>
        {
            WithSkeletons(game).Settle();
            game.Drag(from: 0, to: 2);
            game.Run(.15);
        })
        { Settles = false },
        new("lair-produce", game =>
        {
            game.WithDungeon(CreatureSkeleton3, None, CreatureZombie2, None, None, CreatureEyeMonster3).Settle();
            game.Currency(CurrencyMana).SetQuantity(0);
            foreach (var creature in game.Board.GetAllEntitiesOnGameBoard().OfType<CreatureEntity>())
                creature.CreateNewEntity();
            game.Run(.3);
        })
        { Settles = false },
        new("lair-travel", game =>
        {
            game.InRoom(Room.Lobby).InRoom(Room.Dungeon).Tap(game.Board.activeRoomHolder!.changeRoomEntities[0]);
            game.Run(.25);
        })
        { Settles = false },
        // Late figures and gains as long as they come, caught as the gains pop up.
        new("lair-gains-long", game =>
        {
            DevourerShots.Grown(game, 36).Settle();
            (EntityID Currency, string Gain)[] gains = [(CurrencyMana, "+12.3k"), (CurrencySlime, "-1.23m"), (CurrencyDarkEnergy, "+999k")];
            foreach (var (currency, gain) in gains)
            {
                game.Currency(currency).SetQuantity(1_230_000);
                // The sign in the text decides the last argument, so "-1.23m" passes false and the
                // other two pass true.
                game.UI.mainUI.UpdateCurrency(currency, gain, gain[0] == '+');
            }
            game.Step();
        })
        { Settles = false },
        new("lair-lobby", game => game.InRoom(Room.Lobby)),
        new("lair-vault", game => game.InRoom(Room.Vault)),
    ];

    /// <summary>
    /// Tiles 0 and 2 must hold equal creatures for lair-merge, and tile 5 must stay empty as the
    /// place where lair-drag holds its skeleton.
    /// </summary>
    static TestGame WithSkeletons(TestGame game) =>
        game.WithDungeon(CreatureSkeleton2, StationGrave1, CreatureSkeleton2, ItemBones, None, None, None, CreatureSkeleton2);
}
