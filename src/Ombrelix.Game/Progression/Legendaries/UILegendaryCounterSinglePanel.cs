/*
 * Draws the counter's first legendary, lit only when at least one stands in the Dungeon and the
 * counter is discovered, after the base has written the boost.
 */
namespace Ombrelix.Game.Progression.Legendaries;

/// <summary>The counter of one legendary.</summary>
public sealed class UILegendaryCounterSinglePanel : UILegendaryCounterPanel
{
    protected override string UndiscoveredText => "This Legendary has not been discovered.";

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var isPresent = ((LegendaryCounterSingleEntity)Counter).GetNumberOfEntities() > 0;
        ShowLegendary(animatedIcon!, 0, isPresent && Counter.IsDiscovered());
    }
}
