namespace Ombrelix.Harness;

// Halloween and Xmas.
public sealed partial class TestGame
{
    public SeasonalManager Seasons => Manager.seasonalManager;

    public SeasonalEntity Season => Seasons.activeSeasonalEntity ?? throw new InvalidOperationException("It is no season.");

    public HalloweenCauldron Sink => ((SeasonalHalloweenHolder)Seasons.activeRoomHolder!).activeHalloweenCauldron;

    /// <summary>A player who is far enough on for the seasons, in the Dungeon at noon of a day in 2026.</summary>
    public static TestGame OnDate(int month, int day)
    {
        var game = PastTutorial(new() { Now = new(2026, month, day, 12, 0, 0, TimeSpan.Zero) }).AtDevourerLevel(20);
        game.Manager.statManager.SetStat(20, EntityID.StatDevourerLevel);
        return game.InRoom(Room.Vault).InRoom(Room.Dungeon);
    }

    /// <summary>Walks from the Dungeon or the Lobby through the season's door, reading what is said on the way.</summary>
    public TestGame InGarden()
    {
        if (Lair.GetCurrentRoom() == Room.Dungeon)
            TapDoor(Room.Lobby);
        ReadDialogue();
        TapDoor(Room.Seasonal);
        ReadDialogue();
        return this;
    }

    /// <summary>Drags the entity on a tile to the season's sink.</summary>
    public void HandIn(int index) => Drag(index, Sink.boxCollider);

    public TimeSpan TimeUntil(int year, int month, int day) =>
        new DateTimeOffset(year, month, day, 12, 0, 0, TimeSpan.Zero) - Clock.Now;
}
