namespace Ombrelix.Workbench.Shots;

/// <summary>A screen worth a picture, and the way to it.</summary>
/// <param name="Name">The name of the file, beginning with its area, such as <c>start-terms</c>.</param>
public sealed record Shot(string Name, Action<TestGame> Reach)
{
    /// <summary>The game that the way begins in.</summary>
    public Func<TestGame> From { get; init; } = () => TestGame.PastTutorial();

    /// <summary>Whether the picture waits for screens to open and pieces to land. Off for what is soon gone.</summary>
    public bool Settles { get; init; } = true;
}
