/*
 * Fills a panel with one figure for each unlocked currency and fits the description beside them.
 * UpdatePanel does nothing beyond the base update unless the active entity is a Necromancer; Show
 * hides a locked currency's figure but still updates it.
 */
namespace Ombrelix.Game.Entities.Necromancers;

/// <summary>Shows what the Necromancer makes in one cycle of each currency that it has learnt.</summary>
public sealed class UINecromancerInfoPanel : UIStandardInfoPanel
{
    public CurrencyBundleDisplay manaBundle = null!;
    public CurrencyBundleDisplay slimeBundle = null!;
    public CurrencyBundleDisplay darkEnergyBundle = null!;
    public float totalSize = FullDescWidth;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is not Necromancer necromancer)
            return;
        // Slime is tested first, so dark energy unlocked without slime still counts as 1. At 2,
        // mana and slime show, and the description loses two figure widths.
        var count = !necromancer.necromancerSlime.IsUnlocked() ? 1 : !necromancer.necromancerDarkEnergy.IsUnlocked() ? 2 : 3;
        Show(manaBundle, necromancer.manaBundle, true);
        Show(slimeBundle, necromancer.slimeBundle, count > 1);
        Show(darkEnergyBundle, necromancer.darkEnergyBundle, count > 2);
        if (isSmallPanel)
            mainDesc?.Text = necromancer.longDesc;
        descPanel?.X = -FigureWidth / 2 * count - 15;
        descPanel?.Width = totalSize - FigureWidth * count;
    }

    void Show(CurrencyBundleDisplay display, AwardCurrencyBundle bundle, bool isMade)
    {
        display.Active = isMade;
        display.UpdatePanel(bundle, [1], [GetBonusManager().GetBonusAmount(BonusID.NecromancerResource)]);
    }
}
