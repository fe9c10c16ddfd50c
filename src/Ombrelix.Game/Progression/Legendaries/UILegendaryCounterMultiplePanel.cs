namespace Ombrelix.Game.Progression.Legendaries;

/// <summary>The counter of a set of legendaries.</summary>
public sealed class UILegendaryCounterMultiplePanel : UILegendaryCounterPanel
{
    /// <summary>One for each legendary of the set.</summary>
    public Animator[] mainAnimators = [];

    protected override string UndiscoveredText => "You have not yet discovered all these Legendaries.";

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        foreach (var (number, icon) in mainAnimators.Index())
            ShowLegendary(icon, number, ((LegendaryCounterMultipleEntity)Counter).GetNumberOfEntities(number) > 0);
    }
}
