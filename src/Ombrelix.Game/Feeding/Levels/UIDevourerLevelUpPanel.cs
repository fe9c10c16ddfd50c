/*
 * Switches between two views on whether the Devourer is maxed, which the manager decides from its
 * level limit, not from the length of the reward list. The level text is set in both.
 */
namespace Ombrelix.Game.Feeding.Levels;

/// <summary>Shows the Devourer's level and what the next one brings, or that there is no next one.</summary>
public sealed class UIDevourerLevelUpPanel : UIPanel
{
    public Node? levelRewardPanel;
    public Node? maxLevelPanel;
    public PlayerShouldPrestigePanel? playerShouldPrestigePanel;

    public override void UpdatePanel()
    {
        if (activeGameEntity is not DevourerLevel level)
            return;
        var isMaxed = GetDevourerManager().IsDevourerMaxed();
        maxLevelPanel?.Active = isMaxed;
        levelRewardPanel?.Active = !isMaxed;
        if (isMaxed)
            playerShouldPrestigePanel?.UpdatePanel();
        // The reward sits at the present quantity: at quantity 4, shown as Lvl 5, this is what
        // reaching Lvl 6 grants.
        if (!isMaxed && level.GetRewardEntity() is { } reward)
        {
            mainIcon?.Sprite = reward.GetEntityIcon();
            mainName?.Text = reward.GetEntityName();
            mainDesc?.Text = reward.GetEntityDesc();
        }
        levelText?.Text = level.GetPlayerFacingLevel();
    }
}
