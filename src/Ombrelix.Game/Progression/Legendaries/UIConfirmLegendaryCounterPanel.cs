/*
 * Fills the panels from the prestige manager's counter lists, then writes the overall bonus as a
 * percentage, so 1.5 reads as 150%.
 */
namespace Ombrelix.Game.Progression.Legendaries;

/// <summary>Every counter, under the multiplier that they come to.</summary>
public sealed class UIConfirmLegendaryCounterPanel : UIConfirmPanel
{
    public UILegendaryCounterSinglePanel[] singlePanels = [];
    public UILegendaryCounterMultiplePanel[] multiplePanels = [];

    public override void UpdatePanel()
    {
        var prestige = GetPrestigeManager();
        // Zip pairs by position and stops at the shorter side, leaving surplus panels untouched.
        foreach (var (panel, counter) in singlePanels.Zip(prestige.legendaryCounterEntitiesSingle))
            panel.BuildPanel(counter);
        foreach (var (panel, counter) in multiplePanels.Zip(prestige.legendaryCounterEntitiesMultiple))
            panel.BuildPanel(counter);
        mainName?.Text = ConvertToNiceNumber(MathF.Round(prestige.GetLegendaryPrestigeBonus() * 100)) + "%";
        // An empty list or an undiscovered legendary gives 0%.
        mainDesc?.Text = prestige.legendaryCounterEntitiesAll is [var all, ..] && all.IsDiscovered() ? all.GetBoostText() : "0%";
    }
}
