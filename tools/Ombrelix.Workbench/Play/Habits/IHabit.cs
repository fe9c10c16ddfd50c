namespace Ombrelix.Workbench.Play.Habits;

/// <summary>One thing that the bot does whenever the occasion arises.</summary>
public interface IHabit
{
    /// <summary>Runs one errand and answers true, or answers false without having moved.</summary>
    bool Act(Player player);

    /// <summary>Whether the tutorial asks for it. A newcomer does nothing else until the tutorial is over.</summary>
    bool IsTaught => true;
}
