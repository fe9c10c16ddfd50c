namespace Ombrelix.Game.UI.Info;

/// <summary>An info panel with a row of figures, of which it shows those that apply: feed, cost, damage, production.</summary>
public class UIStandardInfoPanel : UIInfoPanel
{
    public const float FigureWidth = 100;
    public const float FullDescWidth = 680;

    public Node? feedPanel;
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
        var canFeedHere = isSmallPanel || entity.linkedRoom is Room.Dungeon or Room.Seasonal;
        var shown = 0;
        Place(feedPanel, canFeedHere && !entity.AlwaysHighFeedPanel() && entity.feedCurrencyBundle is not null);
        Place(costPanel, cost is not null);
        Place(combatPanel, entity.GetDamage() > 0);
        Place(dropPanel, entity.GetAwardCurrencyBundle() is not null);

        costDisplay?.UpdatePanel(cost);
        combatText?.Text = GetDamageText();
        feedTextHeader?.Text = entity.GetFeedTextHeader();
        ShowWhatCounts(entity);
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

    // Food past the next level is thrown away when the Devourer levels up, so the card of the selected thing says how much
    // of its meal will count rather than what it is worth; only for a meal that the Devourer would take now.
    void ShowWhatCounts(PhysicalEntity entity)
    {
        if (isSmallPanel || entity.linkedRoom != Room.Dungeon || entity.feedCurrencyBundle is not { } meal)
            return;
        var lost = GetDevourerManager().activeDevourer?.GetFoodLostToLevelUp(entity) ?? 0;
        if (lost <= 0 || !entity.WouldBeEaten())
            return;
        feedTextHeader?.Text = "Counts";
        feedDisplay?.UpdatePanel(meal, [entity.GetCurrencyModifier(EntityID.CurrencyFood)], [-lost]);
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
