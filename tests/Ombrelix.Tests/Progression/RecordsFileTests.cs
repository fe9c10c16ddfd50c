/*
 * Writes a records file by hand into a temporary folder, runs a game on it that reports a score
 * and quits, then compares the file with what it held before. Entries that the game can't read or
 * doesn't know must come back unchanged beside the new score.
 */
using System.Text.Json.Nodes;

namespace Ombrelix.Tests.Progression;

public sealed class RecordsFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees the file of another.
    /// </summary>
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    string FilePath => Path.Combine(folder.Path, LocalGameServices.FileName);

    /// <summary>
    /// Three entries are faulty: "lots" is no number, 1.5 is no whole number, and 7 is no player at
    /// all. Their sound neighbours must still load.
    /// </summary>
    [Fact]
    public void One_bad_record_costs_only_itself_and_the_file_keeps_what_it_cannot_read()
    {
        File.WriteAllText(FilePath, """
            {"Morwenna":{"achievements":{"feat1":100,"feat2":"lots"},"scores":{"food":48200,"merges":1.5}},
             "Tester":{"scores":{"food":12}},"Odo":7}
            """);

        using var game = TestGame.New(new() { Files = new FolderStore(folder.Path), AllowErrors = true }).AwaitCloud();
        var services = (LocalGameServices)game.Manager.Services.GameServices;
        services.ReportScore(30, "food");
        game.Stage.Quit();

        // The score of 30 takes the place of Tester's 12, and the Devourer's level is there
        // because the game reported it by itself. Odo is listed, but without scores.
        Assert.Equal(
            ("feat1=100", "food=48200", "food=30, devourer-level=1", 0),
            (Listed(services.Players["Morwenna"].Achievements), Listed(services.Players["Morwenna"].Scores),
                Listed(services.Players["Tester"].Scores), services.Players["Odo"].Scores.Count));
        // All three faults share one logged error.
        var error = Assert.Single(game.Log.Errors);
        Assert.All(["feat2", "merges", "Odo"], faulty => Assert.Contains(faulty, error));

        var written = JsonNode.Parse(File.ReadAllText(FilePath))!;
        Assert.Equal(
            ("\"lots\"", "1.5", "30", "7"),
            (written["Morwenna"]!["achievements"]!["feat2"]!.ToJsonString(), written["Morwenna"]!["scores"]!["merges"]!.ToJsonString(),
                written["Tester"]!["scores"]!["food"]!.ToJsonString(), written["Odo"]!.ToJsonString()));
        Assert.Empty(Directory.GetFiles(folder.Path, "gameServices.damaged-*"));
    }

    [Fact]
    public void A_list_that_this_version_does_not_know_is_written_back_as_it_was()
    {
        // Written without spaces because ToJsonString adds none, so the texts can be compared as
        // they are.
        const string Trophies = """{"gold":[1,2,{"cup":"big"}],"note":null}""";
        File.WriteAllText(FilePath, """{"Tester":{"scores":{"food":12},"trophies":""" + Trophies + """},"Ghost":{"medals":[3]}}""");

        // The block ends the game before the file is read back.
        using (var game = TestGame.New(new() { Files = new FolderStore(folder.Path) }).AwaitCloud())
        {
            ((LocalGameServices)game.Manager.Services.GameServices).ReportScore(40, "merges");
            game.Stage.Quit();
        }

        var written = JsonNode.Parse(File.ReadAllText(FilePath))!;
        Assert.Equal(
            (Trophies, """[3]""", "40", "12"),
            (written["Tester"]!["trophies"]!.ToJsonString(), written["Ghost"]!["medals"]!.ToJsonString(),
                written["Tester"]!["scores"]!["merges"]!.ToJsonString(), written["Tester"]!["scores"]!["food"]!.ToJsonString()));
    }

    static string Listed<T>(Dictionary<string, T> list) => string.Join(", ", list.Select(pair => $"{pair.Key}={pair.Value}"));
}
