/*
 * Registers the four seasonal dialogs, each with a function that lays it out. The layouts store
 * the nodes that change, such as icons, buttons and texts, in the dialog's own fields and lists
 * while placing them. Gift makes one choice of the mystery box, and Odds makes the table of merge
 * chances.
 */
namespace Ombrelix.Scenes.Seasons;

/// <summary>Clearing a blocker, refilling a store, picking a gift, and the odds that a merge pays.</summary>
static class SeasonDialogs
{
    /// <summary>How many gifts every mystery box holds.</summary>
    public const int Gifts = 3;

    public static void Build(MainBuilder main)
    {
        main.UI.Dialog<UIConfirmClearTileBlockPanel>(ConfirmID.ClearTileBlock, dialog => Dialog(
            dialog, "Clear This Tile?", Showcase(dialog), Description(dialog),
            Row(Figure("You get", 170), Hollow(260, 90).With(dialog.dropDisplay = Rewards()))));
        main.UI.Dialog<UIConfirmRefillStationPanel>(ConfirmID.RefillStation,
            dialog => Dialog(dialog, "Refill Now?", Showcase(dialog), Description(dialog)));
        main.UI.Dialog<UIConfirmMysteryBoxPanel>(ConfirmID.MysteryBox, dialog => Dialog(
            dialog, "Pick a Gift", Showcase(dialog, 200), Description(dialog),
            Row([.. Enumerable.Range(0, Gifts).Select(number => Gift(dialog, number))])));
        // The active season is read when the layout function runs, not at registration. Without a
        // season or a merge tracker, a new tracker stands in, so Odds never gets null.
        main.UI.Dialog<UIConfirmSeasonalMergeTrackerPanel>(ConfirmID.SeasonalMergeInfo,
            dialog => Odds(dialog, main.Game.seasonalManager.activeSeasonalEntity?.mergeTrackerEntity ?? new()));
    }

    static GameButton Gift(UIConfirmMysteryBoxPanel dialog, int number)
    {
        var icon = Icon(180);
        var button = Button(new GameButton { onPress = () => dialog.SelectItem(number) }, icon, 228, 228, Palette.Green);
        // Icon and button are added in the order of the numbers 0 to 2, so an index into either
        // list matches the number given to SelectItem.
        dialog.icons.Add(icon);
        dialog.selectionButtons.Add(button);
        return button;
    }

    static UIConfirmPanel Odds(UIConfirmSeasonalMergeTrackerPanel dialog, SeasonalMergeTrackerEntity tracker)
    {
        foreach (var (band, oneIn) in tracker.maxChance.Index())
        {
            // Each band starts at the threshold before it; for band 0 the index is -1, which
            // yields 0. Thresholds 10 and 25 give "0 to 9", "10 to 24" and "25 or more". So
            // maxChance may have only one entry more than thresholds, and Bands needs a place for
            // each.
            var from = tracker.thresholds.ElementAtOrDefault(band - 1);
            var found = band < tracker.thresholds.Length ? $"{from} to {tracker.thresholds[band] - 1}" : $"{from} or more";
            dialog.Bands[band].AddRange([Figure(found, 320), Figure(SeasonalMergeTrackerEntity.GetPercentage(oneIn), 320)]);
        }
        return Notice(
            dialog, null, Description(dialog),
            Row(StatCaption("Found today", 320), StatCaption("Chance", 320)),
            Column(8, [.. dialog.Bands.Select(texts => Hollow(DialogWidth, 62).With(Row([.. texts])))]));
    }
}
