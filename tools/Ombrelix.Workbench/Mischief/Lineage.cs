namespace Ombrelix.Workbench.Mischief;

/// <summary>
/// Which game came from which, among every save and cloud copy that the trial saw, so that a game is said to hold the
/// play of a session only when it came from what that session left. A later game on another branch may well have
/// higher figures everywhere; it still holds none of that play.
/// </summary>
public sealed class Lineage
{
    // Refreshed by every save, whatever the game, so they tell nothing of where a game came from.
    static readonly HashSet<string> Stamps = [PlayerData.SaveTimeStampKey, PlayerData.CloudSaveTimeStampKey, PlayerData.DeviceProfileKey];

    readonly List<Game> saves = [];
    readonly List<Game> copies = [];
    readonly Dictionary<string, Game> latest = [];

    /// <summary>One game as the trial saw it, and the one it came from.</summary>
    public sealed record Game(string Place, string Text, Dictionary<string, string> Values, Game? Parent);

    /// <summary>
    /// Notes a save of a computer as it stands, or the cloud copy. A save goes on from the one before it on that
    /// computer, unless it is a cloud copy, which it has then taken; a cloud copy comes from the nearest save.
    /// </summary>
    public Game? Saw(string place, string? text, bool isCloud = false)
    {
        lock (saves)
        {
            if (text is null)
                return latest.GetValueOrDefault(place);
            if (latest.TryGetValue(place, out var known) && known.Text == text)
                return known;
            // A save that took the cloud copy is that copy, written as it came; any other goes on from the one before.
            var values = TestGame.ValuesOf(text);
            var taken = isCloud ? null : copies.LastOrDefault(copy => Distance(values, copy.Values) == 0);
            var parent = isCloud ? Nearest(values, saves) : taken ?? known ?? Nearest(values, copies);
            var game = new Game(place, text, values, parent);
            (isCloud ? copies : saves).Add(game);
            latest[place] = game;
            return game;
        }
    }

    /// <summary>A copy found kept aside, which came from whichever game the trial saw that is nearest it.</summary>
    public Game Place(string place, string text)
    {
        lock (saves)
        {
            var values = TestGame.ValuesOf(text);
            return new(place, text, values, Nearest(values, [.. saves, .. copies]));
        }
    }

    /// <summary>Whether the later game came, through any number of steps, from the earlier one.</summary>
    public static bool Descends(Game? later, Game earlier)
    {
        for (var game = later; game is not null; game = game.Parent)
        {
            if (ReferenceEquals(game, earlier) || game.Text == earlier.Text)
                return true;
        }
        return false;
    }

    // Of two as near, the later: an upload sends the save just written.
    static Game? Nearest(Dictionary<string, string> values, IEnumerable<Game> candidates) =>
        candidates.Reverse().MinBy(candidate => Distance(values, candidate.Values));

    static int Distance(Dictionary<string, string> one, Dictionary<string, string> other) =>
        one.Keys.Union(other.Keys).Count(key => !Stamps.Contains(key) && one.GetValueOrDefault(key) != other.GetValueOrDefault(key));
}
