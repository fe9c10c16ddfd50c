namespace Ombrelix.Game.Entities.Stations;

/// <summary>The clock of a timed station, whose quantity is the seconds until it next produces, or -1 while it cannot.</summary>
static class StationTimer
{
    /// <summary>Counts down. Every second the station is asked to produce, and starts afresh if it did.</summary>
    public static IEnumerable<Wait> Run(StationEntity station, Func<int> interval, Func<bool> tryToProduce)
    {
        while (true)
        {
            var left = tryToProduce() ? interval() : Math.Min(station.GetQuantity(), interval());
            station.SetQuantity(Math.Max(left, 0) - 1);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Moves the clock on by the time away, and answers how many intervals ended in it, up to the room that there is
    /// for their produce. A station that ran out of room is left ready to go.
    /// </summary>
    public static int CatchUp(StationEntity station, int interval, double seconds, int room)
    {
        var elapsed = Math.Max(0, interval - station.GetQuantity() + seconds);
        var due = int.CreateSaturating(elapsed / interval);
        room = Math.Max(0, room);
        station.SetQuantity(due > room ? 0 : interval - (int)(elapsed % interval));
        return Math.Min(due, room);
    }
}
