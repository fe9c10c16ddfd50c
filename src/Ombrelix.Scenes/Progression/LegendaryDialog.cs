/*
 * Builds the dialog that shows the prestige manager's legendary counters. Single and set counters
 * each get a cell, and the cells are then dealt into rows of three singles and a set, with two
 * totals below. Singles meet their set by position alone, so the order of the legendaries table
 * decides who stands beside whom.
 */
namespace Ombrelix.Scenes.Progression;

/// <summary>The legendary counters as a table: each set stands at the end of the row of its members.</summary>
static class LegendaryDialog
{
    const int SetSize = 3;
    const float CellHeight = 200;
    const float SingleWidth = 180;
    const float SetWidth = 300;
    const float RowWidth = SetSize * (SingleWidth + Gap) + SetWidth;

    public static void Build(MainBuilder main) => main.UI.Dialog<UIConfirmLegendaryCounterPanel>(
        ConfirmID.LegendaryCounter, dialog => Counters(dialog, main.Game.prestigeManager));

    static UIConfirmPanel Counters(UIConfirmLegendaryCounterPanel dialog, PrestigeManager prestige)
    {
        dialog.singlePanels = [.. prestige.legendaryCounterEntitiesSingle.Select(_ => Single(new()))];
        dialog.multiplePanels = [.. prestige.legendaryCounterEntitiesMultiple.Select(counter => Set(new(), counter))];
        // Zip stops at the shorter side. Six singles and two sets make two rows; a seventh single
        // would start a third chunk that has no set, and so would get no place in the table.
        var rows = dialog.singlePanels.Chunk(SetSize).Zip(dialog.multiplePanels, (singles, set) => Row([.. singles, set]));
        return Notice(
            dialog, "Legendaries",
            Body("Legendaries that stand in the lair when you prestige earn more Time Shards.", RowWidth),
            Column([.. rows]),
            Total("All of them at once", dialog.mainDesc = Figure(width: 240, size: 42)),
            Total("Time Shards", dialog.mainName = Title(width: 240, size: 52).Tinted(Palette.Gold.Base)));
    }

    static Node Total(string caption, Label amount) =>
        Hollow(RowWidth, 84).With(Row(Figure(caption, RowWidth - 310, 38).Left(), amount.Right()));

    static UILegendaryCounterSinglePanel Single(UILegendaryCounterSinglePanel panel) =>
        Cell(panel, panel.animatedIcon = Icon(130), SingleWidth, Palette.Violet);

    static UILegendaryCounterMultiplePanel Set(UILegendaryCounterMultiplePanel panel, LegendaryCounterEntity counter)
    {
        panel.mainAnimators = [.. counter.legendaryIDs.Select(_ => Icon(100))];
        // The negative gap lets the pictures overlap: three of 100 take 300 - 2 * 12 = 276, which
        // fits the cell's 300.
        return Cell(panel, Space(0, 130).With(Row(-12, panel.mainAnimators)), SetWidth, Palette.Teal);
    }

    static T Cell<T>(T panel, Node pictures, float width, Hue hue) where T : UIPanel
    {
        var contents = Column(0, pictures, panel.mainName = Figure(width: width - 30, size: 34));
        panel.mainButton = Button(new GameButton { onPress = panel.OnPressPrimary }, contents, width, CellHeight, hue);
        return panel.Around(panel.mainButton);
    }
}
