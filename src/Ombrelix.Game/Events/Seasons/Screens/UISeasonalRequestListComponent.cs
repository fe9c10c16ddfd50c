/*
 * Fills one row of the request list from a request index, and hides the row when there is no such
 * request. Pressing the row opens a dialog about the wanted item.
 */
namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>One request of the list: what is wanted, how many, and what it pays.</summary>
public sealed class UISeasonalRequestListComponent : GameClass
{
    public Node mainPanel = null!;
    public Image mainIcon = null!;
    public Label itemName = null!;
    public Label amount = null!;
    public Image rewardIcon = null!;
    public Label rewardAmount = null!;

    /// <summary>
    /// Kept by Build for PressButton. It stays null until a row with an existing request has been
    /// built.
    /// </summary>
    PhysicalEntity? item;

    public void Build(SeasonalRequestEntity requests, int index)
    {
        mainPanel.Active = requests.DoesRequestExsist(index);
        if (!mainPanel.Active)
            return;
        item = requests.GetRequiredItem(index);
        mainIcon.Sprite = item?.GetEntityIcon();
        itemName.Text = item?.GetEntityName() ?? "";
        amount.Text = ConvertToFullNumber(requests.GetRequiredAmount(index));
        if (requests.awardCurrencyBundle is not { } award)
            return;
        // The 0 picks the bundle's first currency and index picks the request, so each row can
        // show its own reward.
        rewardIcon.Sprite = GetCurrencyManager().FindCurrencyByID(award.GetCurrencyID(0, index))?.GetEntityIcon();
        rewardAmount.Text = "+" + ConvertToFullNumber(award.GetCurrencyAmount(0, index));
    }

    public void PressButton() => ShowConfirmPanel(ConfirmID.ViewWithIconAndDesc, item, ConfirmPanelType.Seasonal);
}
