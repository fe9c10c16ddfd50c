namespace Ombrelix.Game.Feeding.Levels;

/// <summary>One level and its worth in Time Shards.</summary>
public sealed class UIDevourerLevelPrestigeRewardElement : GameClass
{
    public Label levelText = null!;
    public Label rewardText = null!;

    public void BuildPanel(string level, string reward) => (levelText.Text, rewardText.Text) = (level, reward);
}
