namespace Ombrelix.Harness;

/// <summary>
/// A game that stopped while it was being put together, with the errors that it logged before it stopped. Those name
/// the fault, where the exception only shows where it gave way.
/// </summary>
public sealed class StartFailedException(IReadOnlyList<string> errors, Exception cause)
    : Exception("The game stopped while it started, after it logged:\n" + string.Join('\n', errors), cause)
{
    public IReadOnlyList<string> Errors => errors;
}
