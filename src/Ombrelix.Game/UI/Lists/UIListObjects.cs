namespace Ombrelix.Game.UI.Lists;

/// <summary>Lays a panel for each entity out in rows, and reveals them one after another.</summary>
public class UIListObjects : GameClass
{
    public Node content = null!;
    public ScrollView? scrollRect;
    public Allignment allignment;

    /// <summary>The most panels in a row; 0 for as many as fit.</summary>
    public int panelsPerHorizontal;
    public float maxSizeHorizontal = 2000;
    public float scrollStartXPosition;
    public float scrollStartYPosition = 1;
    public float xBuffer;
    public float yBuffer;
    public float marginBuffer;

    /// <summary>Draws earlier panels in front of later ones.</summary>
    public bool reverseOrder;

    IReadOnlyList<GameEntity> gameEntities = [];
    IReadOnlyList<Func<UIPanel>> templatePanels = [];
    List<UIPanel> uiPanels = [];
    Routine? reveal;

    public IReadOnlyList<UIPanel> GetAllPanels() => uiPanels;

    public int GetMaxNumberOfEntities() => gameEntities.Count;

    public void SetGameEntities(IReadOnlyList<GameEntity> entities, IReadOnlyList<Func<UIPanel>> templates, bool animate)
    {
        gameEntities = [.. entities];
        templatePanels = templates;
        BuildPanels();
        if (animate)
            ShowAllPanels();
        RefreshPanels();
        SpecificAdjusmtents();
    }

    /// <summary>
    /// Where the pictures of the panel reach, within the list's content. They are measured as they are shown, within
    /// the panel, whose own scale may still be growing in.
    /// </summary>
    protected static IEnumerable<(Vector2 Min, Vector2 Max)> Extents(UIPanel panel) =>
        panel.Subtree().OfType<Graphic>().Where(graphic => graphic.IsActiveInScene && graphic.Enabled).Select(graphic =>
        {
            var (first, second) = (InPanel(graphic, panel, -graphic.Size / 2), InPanel(graphic, panel, graphic.Size / 2));
            return (Vector2.Min(first, second) + panel.Position, Vector2.Max(first, second) + panel.Position);
        });

    static Vector2 InPanel(Node node, UIPanel panel, Vector2 point)
    {
        for (var above = node; above != panel && above is not null; above = above.Parent)
            point = Vector2.Transform(point, above.ToParent);
        return point;
    }

    // The gaps, the margin, spacer rows and what a panel leaves empty at either end hold nothing that the player would
    // scroll to see.
    void MeasureBareEnds()
    {
        if (scrollRect is not { Axis: Axis.Vertical })
            return;
        var shown = uiPanels.SelectMany(Extents).ToList();
        scrollRect.BareEnds = shown.Count == 0
            ? (0, 0)
            : (MathF.Max(0, content.Height / 2 - shown.Max(extent => extent.Max.Y)),
                MathF.Max(0, content.Height / 2 + shown.Min(extent => extent.Min.Y)));
        scrollRect.Offset = scrollRect.Offset;
    }

    public void BuildPanels()
    {
        DestroyAllPanels();
        if (gameEntities.Count == 0)
            return;
        for (var i = 0; i < gameEntities.Count; i++)
        {
            uiPanels.Add(content.Add(templatePanels[i]().Named("Panel" + i)));
            if (reverseOrder)
                uiPanels[i].SendToBack();
        }
        BuildUIPanels(BuildUIPanelsMatrix());
        scrollRect?.NormalisedPosition = scrollRect.Axis == Axis.Vertical ? scrollStartYPosition : scrollStartXPosition;
    }

    public void DestroyAllPanels()
    {
        StopReveal();
        uiPanels.ForEach(panel => panel.Hidden().Destroy());

        // A new list, since whoever is going through the old one may be the cause of this rebuild.
        uiPanels = [];
    }

    public void RefreshPanels()
    {
        for (var i = 0; i < uiPanels.Count; i++)
            uiPanels[i].BuildPanel(gameEntities[i]);
        MeasureBareEnds();
    }

    public void RefreshProgressBars() => uiPanels.ForEach(panel => panel.UpdateProgressBars());

    public void HideAllPanels()
    {
        StopReveal();
        uiPanels.ForEach(panel => panel.HidePanelInstant());
    }

    /// <summary>Starts the reveal. A list that is out of sight has none, and is simply whole when it is next seen.</summary>
    public void ShowAllPanels()
    {
        if (!IsActiveInScene)
        {
            ShowAtOnce();
            return;
        }
        HideAllPanels();
        reveal = StartRoutine(Reveal());
    }

    /// <summary>Runs after every rebuild.</summary>
    protected virtual void SpecificAdjusmtents() { }

    // Hiding the list ends its routines, so the rest of a reveal would never come.
    protected override void OnDisable()
    {
        if (reveal is not null)
            ShowAtOnce();
    }

    void ShowAtOnce()
    {
        StopReveal();
        foreach (var panel in uiPanels)
        {
            panel.KillTweens();
            panel.Scale = Vector2.One;
        }
    }

    void StopReveal()
    {
        reveal?.Stop();
        reveal = null;
    }

    IEnumerable<Wait> Reveal()
    {
        var delay = uiPanels.Count switch { > 20 => .01, > 10 => .02, _ => .05 };
        foreach (var panel in uiPanels)
        {
            yield return Wait.Seconds(delay);
            panel.ShowAnimation();
        }
        reveal = null;
    }

    List<PanelRow> BuildUIPanelsMatrix()
    {
        List<PanelRow> rows = [];
        foreach (var (panel, entity) in uiPanels.Zip(gameEntities))
        {
            var slot = new Vector2(panel.GetPanelWidth(entity) + xBuffer, panel.GetPanelHeight(entity) + yBuffer);
            if (rows is not [.., var row] || row.Slots.Count == panelsPerHorizontal || row.Width + slot.X > maxSizeHorizontal)
                rows.Add(row = new());
            row.Slots.Add((panel, slot.X));
            row.Width += slot.X;
            row.Height = MathF.Max(row.Height, slot.Y);
        }
        return rows;
    }

    void BuildUIPanels(List<PanelRow> rows)
    {
        var (width, height) = (rows.Max(row => row.Width), rows.Sum(row => row.Height));
        content.Sized(width, height + marginBuffer);
        var top = height / 2;
        foreach (var row in rows)
        {
            var left = -(allignment == Allignment.Center ? row.Width : width) / 2;
            foreach (var (panel, slotWidth) in row.Slots)
            {
                var x = left + slotWidth / 2;
                panel.At(allignment == Allignment.Right ? -x : x, top - row.Height / 2);
                left += slotWidth;
            }
            top -= row.Height;
        }
    }

    sealed class PanelRow
    {
        public List<(UIPanel Panel, float Width)> Slots { get; } = [];

        public float Width { get; set; }

        public float Height { get; set; }
    }
}
