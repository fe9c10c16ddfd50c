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
