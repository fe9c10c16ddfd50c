namespace Ombrelix.Game.Economy.AlienShops;

/// <summary>What all the souls of one kind that were ever eaten add up to. It is a secret until one has been made.</summary>
public sealed class UIEndlessBoostPanel : UIPanel
{
    public Node hiddenPanel = null!;
    public Node shownPanel = null!;
    public EntityID creatureID;
    public BonusID bonusID;
    public BonusHolder bonusHolder = null!;

    public override void UpdatePanel()
    {
        shownPanel.Active = GetDungeonManager().FindPhysicalEntity(creatureID)?.IsDiscovered() == true;
        hiddenPanel.Active = !shownPanel.Active;
        base.UpdatePanel();
        mainName?.Text = $"+{ConvertToNiceNumber(bonusHolder.GetAmountOfBoost(bonusID) * 100)}%";
    }
}
