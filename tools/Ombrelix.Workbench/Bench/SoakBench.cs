namespace Ombrelix.Workbench.Bench;

/// <summary>
/// Plays a late game for a whole day without a break, and compares the live nodes off the boards and the managed memory
/// of its last six hours with those of the six after the first, in percent. What a day of play builds, it must also let go.
/// </summary>
sealed class SoakBench : IDisposable
{
    static readonly TimeSpan Length = TimeSpan.FromHours(24);

    readonly TestGame game = TestGame.FromSave(Outset.Saves()["late"]);
    readonly Lazy<(double Nodes, double Bytes)> growth;

    public SoakBench() => growth = new(Play);

    public IEnumerable<Figure> Figures =>
    [
        new("soak_nodes_growth_pct", 2, () => growth.Value.Nodes),
        new("soak_bytes_growth_pct", 5, () => growth.Value.Bytes),
    ];

    public void Dispose() => game.Dispose();

    (double, double) Play()
    {
        var bot = new Bot(game);
        var (end, next) = (game.Clock.Now + Length, game.Clock.Now + TimeSpan.FromHours(1));
        bot.Player.Leaving = end + TimeSpan.FromMinutes(1);
        List<(int Nodes, long Bytes)> hours = [];
        bot.PlayUntil(() =>
        {
            if (game.Clock.Now >= next)
            {
                hours.Add((NodesOffTheBoards(), GC.GetTotalMemory(forceFullCollection: true)));
                next += TimeSpan.FromHours(1);
            }
            return game.Clock.Now >= end;
        });
        return (Growth(hours.Select(hour => (double)hour.Nodes)), Growth(hours.Select(hour => (double)hour.Bytes)));

        // The first hours fill the board and the caches, and a single hour may catch a few pop-ups in flight.
        static double Growth(IEnumerable<double> samples)
        {
            var list = samples.ToList();
            return 100 * (Median(list[^6..]) / Median(list[6..12]) - 1);
        }

        // What stands on the boards is the lair itself, which a day of play may rightly grow, as when it buys a larger
        // Dungeon; the largest board bounds it. So may the Build screen's rows, one for each kind of building the lair
        // has unlocked; the table of buildings bounds them. Everything else must come back to where it was.
        int NodesOffTheBoards()
        {
            var nodes = game.Scene.Root.Subtree().ToList();
            var rows = nodes.OfType<UIBuildPanel>().Select(panel => panel.Parent ?? panel).Distinct();
            return nodes.Count - nodes.OfType<RoomHolder>().Sum(board => board.Subtree().Count()) - rows.Sum(row => row.Subtree().Count());
        }

        static double Median(List<double> samples) => samples.Order().ElementAt(samples.Count / 2);
    }
}
