namespace Ombrelix.Game.Entities.Combat;

/// <summary>The panel of a selected champion, with his health and what he carries.</summary>
public sealed class UIChampionInfoPanel : UIStandardInfoPanel
{
    public Image rewardIcon = null!;

    ChampionEntity Champion => (ChampionEntity)GetPhysicalEntity();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        animatedIcon?.SetBool("Cloned", Champion.IsCloned());
        rewardIcon.Sprite = Champion.dropTable!.GetSpecificEntity(Champion.GetRewardNumber())?.GetPhysicalSprite();
    }

    public override void UpdateProgressBars() => ShowProgress(Champion.GetQuantity(), Champion.GetMaxQuantity());
}
