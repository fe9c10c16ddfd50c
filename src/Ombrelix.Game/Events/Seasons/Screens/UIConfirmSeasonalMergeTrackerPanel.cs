namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The table of a merge's chance to pay, with the band that applies now picked out.</summary>
public sealed class UIConfirmSeasonalMergeTrackerPanel : UIConfirmPanel
{
    /// <summary>The texts of each band.</summary>
    public readonly List<Label[]> texts = [];

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var current = Math.Min((activeGameEntity as SeasonalMergeTrackerEntity)?.GetCurrentThreshold() ?? 0, texts.Count - 1);
        foreach (var (band, row) in texts.Index())
            Array.ForEach(row, text => text.Color = band == current ? GetColorManager().positiveColour : Color.White);
    }
}
