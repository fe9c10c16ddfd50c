namespace Ombrelix.Game.Entities.Inventions;

/// <summary>An invention in the Inventor's shop: out of reach, ready to be claimed, or in the lair already.</summary>
public sealed class UIServoClaimPanel : UIPanel
{
    public Label claimText = null!;
    public Label timeShardRequirement = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var invention = (InventionEntity)activeGameEntity!;
        var requirement = invention.bonusHolderSpendRequirement;
        var isEarned = requirement.CheckRequirements();
        ownedPanel?.Active = isEarned;
        purchasePanel?.Active = !isEarned;
        mainButton?.SetInteractability(isEarned && !invention.IsInLair());
        claimText.Text = invention.IsInLair() ? "In Lair" : "Claim";
        timeShardRequirement.Text = "Spend at least " + ConvertToNiceNumber(requirement.requiredAmount);
    }

    public override void OnPressPrimary()
    {
        base.OnPressPrimary();
        UpdatePanel();
    }
}
