namespace Ombrelix.Workbench;

/// <summary>Runs the verb that the arguments name, and answers its exit code.</summary>
public static class CommandLine
{
    public static int Run(string[] arguments, TextWriter output)
    {
        var root = new RootCommand("Tools for people who work on Ombrelix.");
        foreach (var verb in Every.Implementation<IVerb>())
            root.Add(verb.Define(output));
        return root.Parse(arguments).Invoke(new InvocationConfiguration { Output = output });
    }
}
