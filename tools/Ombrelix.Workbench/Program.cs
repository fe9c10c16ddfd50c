/*
 * Hands the arguments to CommandLine.Run and exits with its result.
 */
using Ombrelix.Workbench;

return CommandLine.Run(args, Console.Out);
