namespace Ombrelix.Workbench.Shots;

/// <summary>The shots of one area of the game.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
