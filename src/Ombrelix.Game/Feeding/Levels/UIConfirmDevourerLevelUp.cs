namespace Ombrelix.Game.Feeding.Levels;

/// <summary>Celebrates a new level with the reward just granted and a look at the next.</summary>
public sealed class UIConfirmDevourerLevelUp : UIConfirmPanel
{
    public UIPanel lastReward = null!;
    public UIPanel currentReward = null!;
    public Label rewardedText = null!;
    public Node currentRewardPanel = null!;

    public override bool AnimateHolder() => false;

    public override bool ShowBottomBar() => false;

    // The level is had already, so there is nothing to go back from: Continue is the only way on.
    public override bool ShowBackButton() => false;

    public override void UpdatePanel()
    {
        if (activeGameEntity is not DevourerLevel level)
            return;
        var index = level.GetQuantity();
        levelText!.Text = level.IsQuantityMax() ? $"Lvl {index + 1}" : $"Lvl {index} >> Lvl {index + 1}";
        lastReward.BuildPanel(level.GetRewardedEntity());
        var next = level.rewards.ElementAtOrDefault(index);
        currentRewardPanel.Active = next is not null;
        if (next is not null)
            currentReward.BuildPanel(next);
        rewardedText.Text = level.GetRewardedDesc();
        GetDevourerManager().Portray(animatedIcon!, "IconHappy");
    }

    public override void OnPressPrimary() => GetUIManager().GetConfirmationUI().PressConfirmButton();
}
