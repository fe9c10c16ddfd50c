/*
 * Fills one of two layouts, depending on whether the bee has an active flower. The base panel is
 * updated first, and then the honey is shown either plain or with the bee's modifier.
 */
namespace Ombrelix.Game.Events.Bees;

/// <summary>The panel of a bee: its sting, and its honey with its flower or as it would be with one.</summary>
public sealed class UIBeeInfoPanel : UIInfoPanel
{
    public Label combatText = null!;
    public Image flower = null!;
    public Label flowerBoost = null!;
    public Node activeFlowerPanel = null!;
    public Node inactiveFlowerPanel = null!;
    public CurrencyBundleDisplay unmodifiedDropDisplay = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var bee = (CreatureBeeEntity)GetPhysicalEntity();
        combatText.Text = GetDamageText();
        activeFlowerPanel.Active = bee.activeFlower is not null;
        inactiveFlowerPanel.Active = bee.activeFlower is null;
        if (bee.activeFlower is not { } visited)
        {
            // Without a flower the bee's modifier is 0, so the plain award is shown instead and
            // the flower's fields are left alone.
            unmodifiedDropDisplay.UpdatePanel(bee.GetAwardCurrencyBundle());
            return;
        }
        flower.Sprite = visited.GetEntityIcon();
        flowerBoost.Text = UIFlowerInfoPanel.GetBoostText(visited);
        ShowModified(dropDisplay, bee.GetAwardCurrencyBundle());
    }
}
