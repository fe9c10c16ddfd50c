namespace Ombrelix.Workbench.Mischief;

/// <summary>
/// Two computers on one cloud: the first opens a game that is well on and uploads it, the second starts new and takes
/// it, both are played at once for a while and then closed, and each is started, played and closed again in turn, the
/// first twice, so that it meets what the second left. Every session's play must then be in the cloud copy, or kept
/// (aside, or on one computer) and asked about there.
/// </summary>
sealed class CloudTrial(string program, bool onServer, TimeSpan together, TimeSpan inTurn, int? firstDisplay, TextWriter output)
{
    const string CloudPlace = "the cloud";

    static readonly TimeSpan FirstUpload = TimeSpan.FromMinutes(2);

    readonly Lineage lineage = new();
    readonly Dictionary<Session, Lineage.Game?> left = [];
    readonly List<(DateTime At, string By)> overwrites = [];
    int uploads;
    DateTime began;

    public List<string> Run()
    {
        using var server = onServer ? new DavServer() : null;
        var folder = server is null ? Directory.CreateTempSubdirectory("ombrelix-cloud-") : null;
        var root = server?.Files ?? folder!.FullName;
        try
        {
            using var first = new Display(firstDisplay);
            using var second = new Display(firstDisplay + 1);
            var cloud = (server?.Address ?? root, onServer);
            using var a = new Twin("A", program, first, cloud, Outset.Saves()["middle"], seed: 1);
            using var b = new Twin("B", program, second, cloud, save: null, seed: 2);
            (began, uploads) = (DateTime.UtcNow, 0);
            overwrites.Clear();
            lineage.Saw(a.Name, a.Save);
            using var watching = new CancellationTokenSource();
            var watcher = new Thread(() => Watch([a, b], root, watching.Token));
            watcher.Start();
            try
            {
                Together(a, b, root);
                foreach (var twin in new[] { a, b, a })
                    Report(twin, twin.Play(inTurn));
            }
            finally
            {
                watching.Cancel();
                watcher.Join();
            }
            return Judge([a, b], root);
        }
        finally
        {
            folder?.Delete(recursive: true);
        }
    }

    // The second starts once the first has uploaded, as a new computer beside one already played; the first is closed
    // as soon as the second has been played for as long, and the second a moment later.
    void Together(Twin a, Twin b, string root)
    {
        var bDone = DateTime.MaxValue.Ticks;
        var aThread = new Thread(() => Report(a, a.Play(() => DateTime.UtcNow.AddSeconds(5).Ticks < Interlocked.Read(ref bDone))));
        aThread.Start();
        var waited = DateTime.UtcNow;
        while (Cloudy.Copy(root) is null && DateTime.UtcNow - waited < FirstUpload)
            Thread.Sleep(200);
        var bStart = DateTime.UtcNow;
        Interlocked.Exchange(ref bDone, (bStart + together).Ticks);
        Report(b, b.Play(() => DateTime.UtcNow < bStart + together));
        aThread.Join();
    }

    // Saves come every ten seconds and uploads every three minutes, so a look five times a second misses none.
    void Watch(List<Twin> twins, string root, CancellationToken stop)
    {
        var copy = lineage.Saw(CloudPlace, null);
        while (!stop.WaitHandle.WaitOne(TimeSpan.FromMilliseconds(200)))
        {
            foreach (var twin in twins)
                lineage.Saw(twin.Name, twin.Save);
            var now = lineage.Saw(CloudPlace, Cloudy.Copy(root), isCloud: true);
            if (now is null || now == copy)
                continue;
            var from = now.Parent?.Place ?? "nowhere";
            // An upload is the save that it sends, and what comes after goes on from that save rather than from the copy.
            var kept = copy is null || Lineage.Descends(now, copy.Parent ?? copy) ? "" : $", not from the one before ({copy.Parent?.Place ?? "nowhere"}'s)";
            if (kept.Length > 0)
                overwrites.Add((DateTime.UtcNow, from));
            lock (output)
                output.WriteLine($"     {(DateTime.UtcNow - began).TotalMinutes,5:0.0} min: {from} uploads a game saved {Count(now.Text)} times{kept}");
            (copy, uploads) = (now, uploads + 1);
        }
    }

    void Report(Twin twin, Session session)
    {
        var game = lineage.Saw(twin.Name, session.Save);
        lock (output)
        {
            left[session] = game;
            output.WriteLine($"     {(session.Ended - began).TotalMinutes,5:0.0} min: {session} closed{(session.Ending.Length > 0 ? ": " + session.Ending : "")}");
        }
    }

    List<string> Judge(List<Twin> twins, string root)
    {
        var cloud = lineage.Saw(CloudPlace, Cloudy.Copy(root), isCloud: true);
        var keptAside = Cloudy.KeptCopies(root).Select(copy => (Game: lineage.Place("the cloud's " + copy.Name, copy.Game), Keeper: (Twin?)null))
            .Concat(twins.SelectMany(twin => twin.KeptCopies().Select(copy => (Game: lineage.Place($"{twin.Name}'s {copy.Name}", copy.Game), Keeper: (Twin?)twin))))
            .ToList();
        var saves = twins.Select(twin => (Twin: twin, Game: lineage.Saw(twin.Name, twin.Save))).ToList();
        output.WriteLine($"     {uploads} uploads seen; at the end the cloud copy is {cloud?.Parent?.Place ?? "nobody"}'s, saved "
            + $"{(cloud is null ? 0 : Count(cloud.Text))} times, and {keptAside.Count} copies are kept aside.");
        var findings = new List<string>();
        foreach (var session in twins.SelectMany(twin => twin.Sessions).OrderBy(session => session.Ended))
        {
            var fault = session.Ending.Length > 0 ? session.Ending
                : left[session] is not { } played ? "It left no save."
                : Fault(session, played);
            lock (output)
            {
                output.WriteLine($"{(fault is null ? "ok  " : "FAIL")} {session}");
                if (fault is not null)
                    output.WriteLine($"     {fault}");
            }
            if (fault is not null)
                findings.Add($"{session.Computer} {session.Number}: {fault}");
            foreach (var line in session.Log.Split('\n').Where(line => line.Contains(" error ", StringComparison.Ordinal)))
                findings.Add($"{session.Computer} {session.Number} logged: {line}");
        }
        // Replacing a copy that it did not come from is for the player to allow, in the session that does it.
        foreach (var (at, by) in overwrites)
        {
            var session = twins.SelectMany(twin => twin.Sessions).LastOrDefault(session => session.Computer == by && session.Began <= at);
            if (session?.WasAsked != true)
            {
                var fault = $"At {(at - began).TotalMinutes:0.0} min, {by} replaced a cloud copy that its game did not come from, and nobody was asked.";
                output.WriteLine($"FAIL {fault}");
                findings.Add(fault);
            }
        }
        return findings;

        // Where the play of a session is now: in the cloud; kept aside by a computer that asked about it then or later;
        // or only on a computer whose last session asked about it. Anything else is lost, or was replaced unasked.
        string? Fault(Session session, Lineage.Game played)
        {
            if (Lineage.Descends(cloud, played))
                return null;
            bool AskedSince(Twin? keeper) => (keeper is null ? twins : [keeper]).SelectMany(twin => twin.Sessions)
                .Any(later => later.Ended >= session.Began && later.WasAsked);
            foreach (var (game, keeper) in keptAside.Where(copy => Lineage.Descends(copy.Game, played)))
                return AskedSince(keeper) ? null : $"Its play is kept only as {game.Place}, and nobody was asked.";
            foreach (var (twin, _) in saves.Where(save => Lineage.Descends(save.Game, played)))
                return twin.Sessions[^1].WasAsked ? null : $"Its play is only in {twin.Name}'s save, whose last session asked nothing; the cloud lacks it.";
            var losses = cloud is null ? ["There is no cloud copy."] : Progress.Losses(played.Text, cloud.Text).Take(3).ToList();
            return $"Its play is lost: no game came from it. The cloud copy lacks: {string.Join(" ", losses)}";
        }
    }

    static int Count(string game) => TestGame.ValuesOf(game).TryGetValue(PlayerData.DataCountKey, out var count) ? int.Parse(count) : 0;
}
