namespace Ombrelix.Game.Economy.Prestige;

/// <summary>Shows how the Time Shards of a prestige add up and what they would achieve, with the button that starts it.</summary>
public sealed class UITimeMachinePanel : UIPanel
{
    public Label baseAmount = null!;
    public Label featsBonusAmount = null!;
    public Label legendariesBonusAmount = null!;
    public Label otherBonusAmount = null!;
    public Label totalAmount = null!;
    public Label shardGoalText = null!;
    public Label shardGoalAmount = null!;
    public Label noShardGoalText = null!;
    public Node canPrestigePanel = null!;
    public Node cannotPrestigePanel = null!;
    public Node shardGoalPanel = null!;
    public Node noShardGoalPanel = null!;

    bool IsFirstPrestige => GetPrestigeManager().GetPrestigeLevel() == 0;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var prestige = GetPrestigeManager();
        canPrestigePanel.Active = prestige.CanPrestige();
        cannotPrestigePanel.Active = !canPrestigePanel.Active;
        if (!canPrestigePanel.Active)
            return;
        baseAmount.Text = ConvertToNiceNumber(prestige.GetBasePrestigeBonus());
        featsBonusAmount.Text = Percentage(prestige.GetFeatsPrestigeBonus());
        legendariesBonusAmount.Text = Percentage(prestige.GetLegendaryPrestigeBonus());
        otherBonusAmount.Text = Percentage(prestige.GetOtherPrestigeBonus());
        totalAmount.Text = ConvertToNiceNumber(prestige.GetTotalPrestigeAmount());
        UpdateShardGoalPanel();
    }

    // A full Vurizi is said before the two questions, not after them.
    public override void OnPressPrimary()
    {
        if (GetPrestigeManager().IsVuriziEmpty())
        {
            ShowConfirmPanel(
                IsFirstPrestige ? ConfirmID.PrestigeKeepLose : ConfirmID.PrestigeKeepLosePostPrestige,
                activeGameEntity, ConfirmPanelType.Alien);
        }
    }

    static string Percentage(float factor) => ConvertToNiceNumber(factor * 100) + "%";

    bool ShowNoShardPanel() => IsFirstPrestige || GetPrestigeManager().devourerMaxLevel.IsQuantityMax();

    void UpdateShardGoalPanel()
    {
        var prestige = GetPrestigeManager();
        noShardGoalPanel.Active = ShowNoShardPanel();
        shardGoalPanel.Active = !noShardGoalPanel.Active;
        if (noShardGoalPanel.Active)
        {
            noShardGoalText.Text = IsFirstPrestige
                ? $"Activating the Time Machine will {prestige.GetShardGoalPrize()}"
                : "The Devourer's Max Lvl is 100 and cannot be raised any further... nice one!";
            return;
        }
        var (total, goal) = (prestige.GetTotalPrestigeAmount(), prestige.GetShardGoal());
        shardGoalText.Text =
            $"Earn at least {ConvertToNiceNumber(goal)} Time Shards on this activation to {prestige.GetShardGoalPrize()}";
        shardGoalAmount.Text = $"{ConvertToNiceNumber(total)}/{ConvertToNiceNumber(goal)}";
        shardGoalAmount.Color = total < goal ? GetColorManager().cannotAfford : Color.White;
    }
}
