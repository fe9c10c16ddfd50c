namespace Ombrelix.Game.Entities.Inventions;

/// <summary>An invention in the Inventor's shop: out of reach, ready to be claimed, or in the lair already.</summary>
public sealed class UIServoClaimPanel : UIPanel
{
    public Label claimText = null!;
    public Label timeShardRequirement = null!;

    /// <summary>Stands in for the button once the invention is in the lair, for then nothing is left to claim or pay.</summary>
    public Node inLairPanel = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var invention = (InventionEntity)activeGameEntity!;
        var requirement = invention.bonusHolderSpendRequirement;
        var isEarned = requirement.CheckRequirements();
        var inLair = invention.IsInLair();
        inLairPanel.Active = inLair;
        ownedPanel?.Active = isEarned && !inLair;
        purchasePanel?.Active = !isEarned && !inLair;
        mainButton?.SetInteractability(isEarned && !inLair);
        claimText.Text = "Claim";
        timeShardRequirement.Text = "Spend at least " + ConvertToNiceNumber(requirement.requiredAmount);
    }

    public override void OnPressPrimary()
    {
        base.OnPressPrimary();
        UpdatePanel();
    }
}
