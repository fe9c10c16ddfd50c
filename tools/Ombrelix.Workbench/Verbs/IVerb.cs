namespace Ombrelix.Workbench.Verbs;

/// <summary>One thing that Workbench can do. Its action answers a non-zero code when what it checks fails.</summary>
interface IVerb
{
    Command Define(TextWriter output);
}
