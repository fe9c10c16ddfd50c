/*
 * Refills the whole dialog at each update: the statistics from StatManager, then the other panels,
 * then the three production figures.
 */
namespace Ombrelix.Game.Economy.Stats;

/// <summary>Lists the statistics, and what the Dungeon produces in an hour.</summary>
public sealed class UIConfirmStatPanel : UIConfirmPanel
{
    public readonly List<UIStatPanel> statPanels = [];
    public readonly List<UIPanel> otherPanels = [];
    public Label manaPerMinute = null!;
    public Label slimePerMinute = null!;
    public Label darknessPerMinute = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // Panels pair with statistics by position, and Zip stops at the shorter list, so a
        // statistic beyond the last panel is not shown.
        foreach (var (panel, stat) in statPanels.Zip(GetStatManager().statEntities))
            panel.BuildPanel(stat);
        otherPanels.ForEach(panel => panel.UpdatePanel());
        // These labels show hourly amounts, despite their names.
        manaPerMinute.Text = HourlyGain(EntityID.CurrencyMana);
        slimePerMinute.Text = HourlyGain(EntityID.CurrencySlime);
        darknessPerMinute.Text = HourlyGain(EntityID.CurrencyDarkEnergy);
    }

    string HourlyGain(EntityID currencyID) => "+" + ConvertToNiceNumber(GetDungeonManager().GetResourcePerHour(currencyID));
}
