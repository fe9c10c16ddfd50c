namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The table of a merge's chance to pay, with the band that applies now picked out.</summary>
public sealed class UIConfirmSeasonalMergeTrackerPanel : UIConfirmPanel
{
    public readonly List<Label> text1 = [], text2 = [], text3 = [], text4 = [], text5 = [], text6 = [], text7 = [];

    /// <summary>The texts of each band, in order.</summary>
    public List<Label>[] Bands => [text1, text2, text3, text4, text5, text6, text7];

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var current = Math.Min((activeGameEntity as SeasonalMergeTrackerEntity)?.GetCurrentThreshold() ?? 0, Bands.Length - 1);
        foreach (var (band, row) in Bands.Index())
            row.ForEach(text => text.Color = band == current ? GetColorManager().positiveColour : Color.White);
    }
}
