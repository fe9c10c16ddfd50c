namespace Ombrelix.Desktop;

/// <summary>What the program answers when it could not run.</summary>
enum ExitCode
{
    Crash = 1,
    BadOption = 2,
    UnwritableFolder = 3,
    AlreadyRunning = 4,
    NoDisplay = 5,
}

/// <summary>Ends the program with one line that a player can act on.</summary>
sealed class Failure(ExitCode code, string message) : Exception(message)
{
    public ExitCode Code => code;
}
