using Ombrelix.Desktop;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (Failure failure)
{
    Console.Error.WriteLine($"Ombrelix: {failure.Message.ReplaceLineEndings(" ")}");
    return (int)failure.Code;
}
