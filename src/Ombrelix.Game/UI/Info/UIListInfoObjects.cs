namespace Ombrelix.Game.UI.Info;

/// <summary>The list of a merge chain, shifted so that what its ranks show stands in the middle.</summary>
public sealed class UIListInfoObjects : UIListObjects
{
    public const float WidestDropTable = 535;

    protected override void SpecificAdjusmtents()
    {
        // The ranks and their drop tables, and the pointers at either side of the rank explained, are measured as they
        // are shown rather than reckoned from the widest table, so that a pointer is never cut off at the list's edge.
        var shown = GetAllPanels().SelectMany(Extents).ToList();
        content.X = shown.Count == 0 ? 0 : -(shown.Min(extent => extent.Min.X) + shown.Max(extent => extent.Max.X)) / 2;
    }
}
