namespace Ombrelix.Desktop;

/// <summary>Ends the program with one line that a player can act on.</summary>
sealed class Failure(ExitCode code, string message) : Exception(message)
{
    public ExitCode Code => code;
}
