using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Ombrelix.Desktop;

/// <summary>Reads the options, and answers <c>--help</c> and <c>--version</c> itself.</summary>
static class CommandLine
{
    public static int Run(string[] arguments, Action<Options> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save, the preferences and the log are kept",
            HelpName = "folder",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
            Validators = { NeedsValue },
        };
        var cloud = new Option<string>("--cloud")
        {
            Description = "Where the cloud copy is kept: a folder, or the address of a WebDAV server, whose credentials are "
                + "read from OMBRELIX_CLOUD_USER and OMBRELIX_CLOUD_PASSWORD [default: cloud in the data folder]",
            HelpName = "folder|address",
            Validators = { NeedsValue },
        };
        var player = new Option<string>("--player")
        {
            Description = "Whose cloud copy, achievements and scores to use",
            HelpName = "name",
            DefaultValueFactory = _ => Environment.UserName,
            Validators = { NeedsValue },
        };
        var command = new RootCommand("Feed the Devourer: an idle and merge game.") { dataFolder, cloud, player };
        command.SetAction(given =>
            play(new Options(given.GetRequiredValue(dataFolder), given.GetValue(cloud), given.GetRequiredValue(player))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            throw new Failure(ExitCode.BadOption, $"{error.Message} Try --help.");

        // The parser lets --help and --version answer whatever else is given, so what it did not know is refused here.
        if (parsed.UnmatchedTokens is [var unknown, ..])
            throw new Failure(ExitCode.BadOption, $"Unrecognized command or argument '{unknown}'. Try --help.");

        // The parser refuses --help --version but answers --version --help with the help; both are refused alike.
        if (parsed.GetResult(command.Options.OfType<VersionOption>().Single()) is not null
            && parsed.GetResult(command.Options.OfType<HelpOption>().Single()) is not null)
            throw new Failure(ExitCode.BadOption, "--version option cannot be combined with other arguments. Try --help.");
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    // The parser would take a mistyped option that follows as the value.
    static void NeedsValue(OptionResult option)
    {
        if (option.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value) || token.Value is ['-', '-', ..]))
            option.AddError($"Option '{option.Option.Name}' needs a value.");
    }
}
