/*
 * Builds the info panels of bees and flowers. Each public method makes a panel object, stores in
 * its fields the nodes that have to change later, and lays those same nodes out. Boost does this
 * for the one figure that both flower panels share.
 */
namespace Ombrelix.Scenes.Events;

/// <summary>The panels that explain bees and flowers.</summary>
static class BeePanels
{
    public static UIPanel Bee()
    {
        var panel = new UIBeeInfoPanel
        {
            dropDisplay = SingleAmount<DropDisplay>(),
            unmodifiedDropDisplay = SingleAmount<DropDisplay>(),
            flower = Icon(64).At(0, 22),
            flowerBoost = StatAmount().At(0, -30),
        };
        // The two rows are overlaid in one place. This one pairs the flower and its boost with
        // what the bee makes; the other shows "None" and the unmodified drop.
        panel.activeFlowerPanel = Row(8,
            Stat("Flower", Group(panel.flower, panel.flowerBoost)), Stat("Makes", panel.dropDisplay));
        panel.inactiveFlowerPanel = Row(8,
            Stat("Flower", "IconNoProduction", Figure("None", size: 32).Tinted(Palette.Blood.Light)),
            Stat("Base", panel.unmodifiedDropDisplay));
        return PlainInfo(
            panel,
            Stat("Hits", "IconDamage", panel.combatText = StatAmount()),
            Overlay(panel.activeFlowerPanel, panel.inactiveFlowerPanel));
    }

    public static UIPanel Flower()
    {
        var panel = new UIFlowerInfoPanel();
        return StandardInfo(panel, Boost(panel));
    }

    public static UIPanel FlowerRank()
    {
        var panel = new UIFlowerInfoPanel();
        return Rank(panel, Group(RankStat(Boost(panel), places: 3)));
    }

    static Image Boost(UIFlowerInfoPanel panel)
    {
        // The amount goes straight into the panel's field, while the title is needed only to set
        // its fixed text.
        var stat = BonusStat(out var title, out panel.bonusAmount);
        title.Text = "Honey from nearby bees";
        return stat;
    }
}
