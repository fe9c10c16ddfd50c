namespace Ombrelix.Tests.Desktop;

public sealed class CommandLineTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        using var program = RealGame.Launch([option]);

        Assert.Equal(0, program.WaitForExit());
        Assert.Matches(answer, string.Join('\n', program.Output));
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--version --fullscreen", "--fullscreen")]
    [InlineData("--fullscreen --version", "--fullscreen")]
    [InlineData("--help saves", "saves")]
    [InlineData("--help --version", "cannot be combined")]
    [InlineData("--version --help", "cannot be combined")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir ", "needs a value")]
    [InlineData("--data-dir --fullscreen", "needs a value")]
    [InlineData("--cloud ftp://example.org/saves", "http or https")]
    [InlineData("--cloud https://me:secret@example.org/saves", "must not hold")]
    [InlineData("--cloud http://example.org/saves", "only sent over https")]
    public void A_bad_option_is_refused(string arguments, string reason) =>
        AssertRefuses(arguments.Split(' '), 2, reason, ("OMBRELIX_CLOUD_PASSWORD", "secret"));

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused()
    {
        // Permissions would not stop root, but a file in the way stops everyone.
        var file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");

        AssertRefuses(["--data-dir", Path.Combine(file, "data")], 3, "cannot be written");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":9876")]
    public void Without_a_display_the_game_does_not_start(string? display)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");

        AssertRefuses(["--data-dir", folder.Path], 5, "no display", ("DISPLAY", display));
        Assert.False(File.Exists(Path.Combine(folder.Path, "playerInfo.json")));
    }

    static void AssertRefuses(string[] arguments, int code, string reason, params (string, string?)[] variables)
    {
        using var program = RealGame.Launch(arguments, variables);

        Assert.Equal(code, program.WaitForExit());
        Assert.Contains(reason, Assert.Single(program.Errors));
    }
}
