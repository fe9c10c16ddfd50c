/*
 * Lays out the statistics dialog: a column with one panel for each stat entity, then three boxes
 * with a currency's icon and a figure. The dialog keeps the panels and labels in its own fields,
 * so code that holds the dialog can fill them. StatBuilder must have filled statEntities before
 * the layout runs.
 */
namespace Ombrelix.Scenes.Economy;

/// <summary>The layout of the statistics.</summary>
static class StatDialog
{
    const float RowWidth = 840;
    const float RowHeight = 74;

    public static void Build(MainBuilder main) => main.UI.Dialog<UIConfirmStatPanel>(ConfirmID.Stats, dialog =>
    {
        // Only the number of entities matters here, since each panel starts blank and is not told
        // which one it shows.
        dialog.statPanels.AddRange(main.Game.statManager.statEntities.Select(_ => Stat(new())));
        return Notice(
            dialog, "Statistics",
            Column(6, [.. dialog.statPanels]),
            Figure("Made in an hour", RowWidth),
            Row(
                Rate(main, dialog, EntityID.CurrencyMana, out dialog.manaPerMinute),
                Rate(main, dialog, EntityID.CurrencySlime, out dialog.slimePerMinute),
                Rate(main, dialog, EntityID.CurrencyDarkEnergy, out dialog.darknessPerMinute)));
    });

    static UIStatPanel Stat(UIStatPanel panel) => panel.Around(Hollow(RowWidth, RowHeight).With(Row(
        panel.mainIcon = Icon(62),
        panel.mainName = Body("", 440, lines: 1, size: 35).Left(),
        panel.mainDesc = Figure(width: 260, size: 38).Right())));

    static UIPanel Rate(MainBuilder main, UIConfirmStatPanel dialog, EntityID currencyID, out Label amount)
    {
        var panel = new UIPanel { activeGameEntity = main.Find<Currency>(currencyID) };
        dialog.otherPanels.Add(panel);
        amount = Figure(width: 170, size: 38);
        // Three boxes and the two gaps between them add up to RowWidth.
        return panel.Around(Hollow((RowWidth - 2 * Gap) / 3, 90).With(Row(6, panel.mainIcon = Icon(62), amount)));
    }
}
