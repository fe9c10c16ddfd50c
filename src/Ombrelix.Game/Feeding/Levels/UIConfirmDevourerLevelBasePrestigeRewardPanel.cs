/*
 * Fills a table of levels against their Time Shards. The first row follows the present level,
 * while the others stand at fixed levels whatever that level is: rows 0, 1 and 2 show 35, 40 and
 * 45.
 */
namespace Ombrelix.Game.Feeding.Levels;

/// <summary>Lists the Time Shards that the present level is worth, and those of every fifth level ahead.</summary>
public sealed class UIConfirmDevourerLevelBasePrestigeRewardPanel : UIConfirmPanel
{
    const int FirstListedLevel = 35;
    const int ListStep = 5;

    public readonly List<UIDevourerLevelPrestigeRewardElement> fiveLevelIncrementPanels = [];
    public UIDevourerLevelPrestigeRewardElement currentLevelPanel = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var devourerLevel = GetDevourerManager().devourerLevel;
        Show(currentLevelPanel, devourerLevel.GetQuantity() + 1);
        foreach (var (index, row) in fiveLevelIncrementPanels.Index())
            Show(row, FirstListedLevel + ListStep * index);

        // Amounts are indexed by quantity, one below the level shown, so Lvl 35 reads index 34.
        void Show(UIDevourerLevelPrestigeRewardElement row, int level) => row.BuildPanel(
            "Lvl " + ConvertToFullNumber(level), ConvertToFullNumber(devourerLevel.GetBonusAmountByIndexNoChecks(level - 1)));
    }
}
