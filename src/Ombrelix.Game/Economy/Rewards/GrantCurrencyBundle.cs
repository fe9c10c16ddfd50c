namespace Ombrelix.Game.Economy.Rewards;

/// <summary>A reward that pays out currencies: once, without end, or at a rising price.</summary>
public class GrantCurrencyBundle : GameEntity
{
    public bool increaseCost;
    public bool locks;
    public bool showConfirmation;
    public ConfirmPanelType confirmPanelType;
    public bool overrideWithFirstCurrencyInfo;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        awardCurrencyBundle?.LoadData(row);
        purchaseRequirement?.LoadData(row);
    }

    public override Sprite? GetEntityIcon() => overrideWithFirstCurrencyInfo && awardCurrencyBundle is { } award
        ? GetCurrencyManager().FindCurrencyByID(award.GetCurrencyID(0))?.GetEntityIcon()
        : entityIcon;

    public override string GetSecondaryText() =>
        overrideWithFirstCurrencyInfo && awardCurrencyBundle is { } award ? ConvertToNiceNumber(award.GetCurrencyAmount(0)) : "";

    public override bool CanAfford() => !(locks && IsUnlocked()) && base.CanAfford();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        awardCurrencyBundle?.AwardCurrencies();
        if (showConfirmation)
        {
            GetUIManager().GetConfirmationUI().DestroyPanels();
            // The dialog is told the level, so that it goes on showing what was paid once the level has risen.
            var level = awardCurrencyBundle?.GetLinkedLevel() ?? -1;
            ShowConfirmPanel(ConfirmID.GrantCurrency, this, confirmPanelType, extraInt: level);
        }
        if (locks)
            Unlock();
        if (increaseCost && !IsQuantityMax())
            IncreaseQuantity(1);
        PlayGenericUISound(GenericUISounds.Reward_Normal);
    }
}
