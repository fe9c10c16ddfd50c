namespace Ombrelix.Workbench.Play.Habits;

/// <summary>With nothing better to do, taps the Necromancer for resources, until it is exhausted once in each visit.</summary>
public sealed class TapTheOmbrelix : IHabit
{
    const int TapsInARow = 10;

    int tiredOnVisit = -1;

    public bool Act(Player player)
    {
        var isAsked = player.Plan.Asks(TaskType.Tap);
        if (!isAsked && (tiredOnVisit == player.Visit || player.Game.TutorialStep < TutorialSteps.Finished))
            return false;
        if (player.Dungeon.Find<Necromancer>() is not { } necromancer || necromancer.IsExhausted())
            return false;

        for (var taps = 0; taps < TapsInARow && !necromancer.IsExhausted(); taps++)
            player.Press(necromancer);
        if (necromancer.IsExhausted())
            tiredOnVisit = player.Visit;
        return true;
    }
}
