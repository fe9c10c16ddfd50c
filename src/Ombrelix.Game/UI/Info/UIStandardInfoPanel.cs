namespace Ombrelix.Game.UI.Info;

/// <summary>An info panel with a row of figures, of which it shows those that apply: feed, cost, damage, production.</summary>
public class UIStandardInfoPanel : UIInfoPanel
{
    public const float FigureWidth = 100;
    public const float FullDescWidth = 680;

    public Node? feedPanel;
    public Node? lostPanel;
    public Label? lostText;

    /// <summary>The currency of what would be lost: Food, or the store that a potion or runes would overfill.</summary>
    public Image? lostIcon;

    /// <summary>For a meal of several stores, such as a potion of all three, what each takes and what each spills.</summary>
    public StoreFigures? feedStores;
    public StoreFigures? lostStores;
    public Node? costPanel;
    public Node? combatPanel;
    public Node? dropPanel;
    public Node? descPanel;
    public Node? mainPanel;
    public Label? combatText;
    public Label? feedTextHeader;
    public ResizeInfoPanelElement? resizeInfoPanel;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var entity = GetPhysicalEntity();
        var cost = entity.GetDropTable()?.purchaseRequirement;
        var shown = 0;
        var stores = Foretell(entity);
        var foretaste = stores is [var first, ..] ? first : (Foretaste?)null;
        // In the Dungeon the card offers a meal only when the Devourer is there and would take it, as the drop will.
        var canFeedHere = isSmallPanel || entity.linkedRoom == Room.Seasonal || entity.linkedRoom == Room.Dungeon && foretaste is not null;
        Place(lostPanel, stores.Any(store => store.Lost > 0) && HasRoomForLoss);
        Place(feedPanel, canFeedHere && !entity.AlwaysHighFeedPanel() && entity.feedCurrencyBundle is not null);
        Place(costPanel, cost is not null);
        Place(combatPanel, entity.GetDamage() > 0);
        Place(dropPanel, entity.GetAwardCurrencyBundle() is not null);

        costDisplay?.UpdatePanel(cost);
        combatText?.Text = GetDamageText();
        feedTextHeader?.Text = entity.GetFeedTextHeader();
        ShowWhatCounts(entity, stores);
        descPanel?.X = -FigureWidth / 2 * shown - 15;
        descPanel?.Width = FullDescWidth - FigureWidth * shown;
        PositionPanels(shown);

        void Place(Node? figure, bool applies)
        {
            figure?.Active = applies;
            if (figure is not null && applies)
                figure.Position = new(108 - FigureWidth * shown++, 0);
        }
    }

    /// <summary>Whether the figure of the Food that a level-up would waste fits beside the others.</summary>
    protected virtual bool HasRoomForLoss => true;

    // The card of the selected thing says what its meal would bring now, rather than what it is worth: with the Food of a
    // craving that it completes, less what the level-up it buys or a full store would throw away, and beside that the loss.
    Foretaste[] Foretell(PhysicalEntity entity) => isSmallPanel || entity.linkedRoom != Room.Dungeon
        ? []
        : GetDevourerManager().activeDevourer?.ForetellStores(entity) ?? [];

    void ShowWhatCounts(PhysicalEntity entity, Foretaste[] stores)
    {
        var isSeveral = stores.Length > 1;
        feedDisplay?.Active = !isSeveral;
        feedStores?.Active = isSeveral;
        lostIcon?.Active = !isSeveral;
        lostText?.Active = !isSeveral;
        lostStores?.Active = isSeveral;
        if (stores is not [var meal, ..])
            return;
        if (stores.Any(store => store.Lost > 0))
            feedTextHeader?.Text = "Counts";
        if (isSeveral)
        {
            feedStores?.Show([.. stores.Select(store => (store.Icon, "+" + ConvertToNiceNumber(store.Counts)))]);
            lostStores?.Show([.. stores.Where(store => store.Lost > 0).Select(store => (store.Icon, "-" + ConvertToNiceNumber(store.Lost)))]);
            return;
        }
        var bundle = entity.feedCurrencyBundle!;
        feedDisplay?.UpdatePanel(bundle, [1], [meal.Counts - bundle.GetCurrencyAmount(0)]);
        lostText?.Text = "-" + ConvertToNiceNumber(meal.Lost);
        lostIcon?.Sprite = GetCurrencyManager().FindCurrencyByID(bundle.GetCurrencyID(0))?.GetEntityIcon();
    }

    /// <summary>Sizes the panel for this many figures, and moves it aside for a drop table or a merge reward.</summary>
    public void PositionPanels(int count)
    {
        resizeInfoPanel?.ResizeInfoPanel(count);
        var entity = GetPhysicalEntity();
        var beside = new Vector2(25 * count + 150, 0);
        if (dropTableDisplay is not null)
        {
            dropTableDisplay.Active = HasDropTable();
            dropTableDisplay.Position = beside;
            mainPanel?.Position = new(HasDropTable() ? -25 * count - 220 : 0, 0);
            if (entity.GetDropTable() is { } table)
                dropTableDisplay.BuildDropTable(table);
        }
        mergeRewardPanel?.Active = HasMergeReward();
        if (HasMergeReward())
        {
            mergeRewardPanel!.Position = beside;
            mainPanel?.Position = new(-25 * count - 50, 0);
            mergeRewardIcon?.Sprite = entity.mergeReward!.GetEntityIcon();
        }
    }
}
