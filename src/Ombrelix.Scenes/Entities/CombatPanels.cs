/*
 * Builds the info panels of champions and enemies, and the panel that shows an enemy's rank.
 * Champion and Enemy differ in how they show the reward and share the rest through Described;
 * EnemyRank goes through PlainRank instead, so its texts are not swapped.
 */
namespace Ombrelix.Scenes.Entities;

/// <summary>The panels that explain champions and other enemies.</summary>
static class CombatPanels
{
    public static UIPanel Champion()
    {
        var panel = new UIChampionInfoPanel { rewardIcon = Icon(100) };
        return Described(panel, Stat("Drops", panel.rewardIcon, 130));
    }

    public static UIPanel Enemy()
    {
        var panel = new UICombatEntityInfoPanel { dropDisplay = SingleAmount<DropDisplay>() };
        return Described(panel, Stat("Bounty", panel.dropDisplay, 130));
    }

    public static UIPanel EnemyRank()
    {
        var panel = new UICombatEntityInfoPanel { dropDisplay = SingleAmount<DropDisplay>(), maxHealthAmount = StatAmount() };
        return PlainRank(panel, figures: 3, Group(
            RankStat(Stat("Bounty", panel.dropDisplay), place: 0, places: 2).Sized(157, StatHeight).At(83, 0),
            RankStat(Stat("Health", "IconHeart", panel.maxHealthAmount)).Sized(157, StatHeight).At(-67, 0)));
    }

    // A defender has no hint to give, so its description takes that place.
    static UIPanel Described(UIPanel panel, Node reward)
    {
        // This has to come before the swap below, which moves the label in secondaryText to
        // mainDesc and leaves secondaryText null.
        PlainInfo(panel, Meter(panel, Palette.Blood, Row(8, Icon(56, "IconHeart"), StatCaption("Health"))), reward);
        (panel.mainDesc, panel.secondaryText) = (panel.secondaryText, null);
        return panel;
    }
}
