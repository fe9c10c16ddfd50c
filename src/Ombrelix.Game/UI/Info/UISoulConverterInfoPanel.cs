/*
 * Shows the whole souls as a count out of the maximum and the charge towards the next one as a
 * bar, both read from the bound entity, which must be a SoulConverterEntity.
 */
namespace Ombrelix.Game.UI.Info;

/// <summary>The Soul Grinder's panel: the souls that it holds, and how near the next one is.</summary>
public sealed class UISoulConverterInfoPanel : UIInfoPanel
{
    public Label soulCount = null!;
    public Image soulBackground = null!;
    public Sprite positiveSprite = null!;
    public Sprite negativeSprite = null!;

    SoulConverterEntity Converter => (SoulConverterEntity)GetPhysicalEntity();

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var souls = Converter.GetNumberOfSouls();
        soulBackground.Sprite = souls > 0 ? positiveSprite : negativeSprite;
        soulCount.Text = $"{ConvertToFullNumber(souls)}/{SoulConverterEntity.MaxSouls}";
    }

    public override void UpdateProgressBars()
    {
        // At the maximum the bar is drawn full, with the same charge as current and as limit, and
        // words replace its figures.
        if (Converter.IsQuantityMax())
            ShowProgress(SoulConverterEntity.ChargePerSoul, SoulConverterEntity.ChargePerSoul, "Max Souls");
        else
            ShowProgress(Converter.GetProgressToNextSoul(), SoulConverterEntity.ChargePerSoul);
    }
}
