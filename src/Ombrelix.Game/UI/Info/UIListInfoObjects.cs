namespace Ombrelix.Game.UI.Info;

/// <summary>The list of a merge chain, shifted so that what its ranks show stands in the middle.</summary>
public sealed class UIListInfoObjects : UIListObjects
{
    public const float WidestDropTable = 535;

    protected override void SpecificAdjusmtents()
    {
        // The ranks and their drop tables, and the pointers at either side of the rank explained, are measured as they
        // are shown rather than reckoned from the widest table, so that a pointer is never cut off at the list's edge.
        var shown = GetAllPanels().SelectMany(Spans).ToList();
        content.X = shown.Count == 0 ? 0 : -(shown.Min(span => span.Left) + shown.Max(span => span.Right)) / 2;
    }

    // Where the panel's pictures reach across it, measured within the panel, whose own scale is still growing in.
    static IEnumerable<(float Left, float Right)> Spans(UIPanel panel) =>
        panel.Subtree().OfType<Graphic>().Where(graphic => graphic.IsActiveInScene && graphic.Enabled).Select(graphic =>
        {
            var (first, second) = (InPanel(graphic, panel, -graphic.Size / 2), InPanel(graphic, panel, graphic.Size / 2));
            return (MathF.Min(first.X, second.X) + panel.X, MathF.Max(first.X, second.X) + panel.X);
        });

    static Vector2 InPanel(Node node, UIPanel panel, Vector2 point)
    {
        for (var above = node; above != panel && above is not null; above = above.Parent)
            point = Vector2.Transform(point, above.ToParent);
        return point;
    }
}
