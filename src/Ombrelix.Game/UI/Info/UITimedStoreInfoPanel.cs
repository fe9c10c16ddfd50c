/*
 * Shows a timed store's charges and, outside a chain, a bar that counts towards the next one.
 */
namespace Ombrelix.Game.UI.Info;

/// <summary>A timed store's panel: its charges and the time to the next; in a chain, how many it holds.</summary>
public class UITimedStoreInfoPanel : UIInfoPanel
{
    public Label currentCharge = null!;
    public Image? chargeGraphic;
    public Sprite? positiveChargeGraphic;
    public Sprite? negativeChargeGraphic;

    TimedStoreEntity Store => (TimedStoreEntity)GetPhysicalEntity();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // The maximum stands alone unless a tile supplies a charge count, which is then put before
        // it: 2 of 5 becomes "2/5".
        currentCharge.Text = ConvertToNiceNumber(Store.GetMaxCharges());
        if (isSmallPanel)
        {
            if (Store.GetDropTable() is { } table)
                dropTableDisplay?.BuildDropTable(table);
        }
        else if (Store.dungeonTile?.GetSecondaryQuantity() is { } charges)
        {
            currentCharge.Text = $"{ConvertToNiceNumber(charges)}/{currentCharge.Text}";
            chargeGraphic?.Sprite = charges > 0 ? positiveChargeGraphic : negativeChargeGraphic;
        }
    }

    public override void UpdateProgressBars()
    {
        // With a spawn time of 30 and a quantity of 12 the bar stands at 18; below zero it reads
        // "Full".
        if (!isSmallPanel)
            ShowCountdown(Store.GetSpawnTime(), "Full");
    }
}
