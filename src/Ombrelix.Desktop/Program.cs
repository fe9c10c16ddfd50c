/*
 * Plays through the option reader, turning any Failure into a message and exit code.
 */
using Ombrelix.Desktop;

WindowsConsole.Borrow();
try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (Failure failure)
{
    WindowsConsole.Tell(failure.Message);
    return (int)failure.Code;
}
