namespace Ombrelix.Tests.Progression;

public sealed class RecordsFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void One_bad_record_costs_only_itself_and_the_file_is_kept_as_it_was()
    {
        const string Text = """
            {"Morwenna":{"achievements":{"feat1":100,"feat2":"lots"},"scores":{"food":48200,"merges":1.5}},
             "Tester":{"scores":{"food":12}},"Odo":7}
            """;
        File.WriteAllText(Path.Combine(folder.Path, LocalGameServices.FileName), Text);

        using var game = TestGame.New(new() { Files = new FolderStore(folder.Path), AllowErrors = true }).AwaitCloud();
        game.Stage.Pause();
        game.Restart();
        var players = ((LocalGameServices)game.AwaitCloud().Manager.Services.GameServices).Players;

        Assert.Equal(Text, File.ReadAllText(Path.Combine(folder.Path, "gameServices.damaged-1.json")));
        Assert.Equal(
            ("feat1=100", "food=48200", "food=12", 0),
            (Listed(players["Morwenna"].Achievements), Listed(players["Morwenna"].Scores), Listed(players["Tester"].Scores),
                players["Odo"].Scores.Count));
        var error = Assert.Single(game.Log.Errors);
        Assert.All(["feat2", "merges", "Odo"], faulty => Assert.Contains(faulty, error));
    }

    static string Listed<T>(Dictionary<string, T> list) => string.Join(", ", list.Select(pair => $"{pair.Key}={pair.Value}"));
}
