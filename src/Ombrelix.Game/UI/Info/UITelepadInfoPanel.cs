namespace Ombrelix.Game.UI.Info;

/// <summary>The Telepad's panel: how many beaten cadets it can still take, and what it leaves behind.</summary>
public sealed class UITelepadInfoPanel : UIInfoPanel
{
    public Image rewardIcon = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        rewardIcon.Sprite = GetPhysicalEntity().GetDropTable()?.GetSpecificEntity(0)?.GetPhysicalSprite();
    }

    public override void UpdateProgressBars()
    {
        var telepad = GetPhysicalEntity();
        ShowProgress(telepad.GetMaxQuantity() - telepad.GetQuantity(), telepad.GetMaxQuantity());
    }
}
