namespace Ombrelix.Game.Economy.Shop;

/// <summary>An offer of several things, under its banner.</summary>
public class UIIAPBundlePanel : UIIAPPanel
{
    public Label? limitedAmount;
    public InfoButton[] infoButtons = [];
    public Label[] infoText = [];

    /// <summary>What each item is worth, over the foot of its picture.</summary>
    public Label[] infoWorth = [];
    public Image? banner;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (Offer.bannerSprite is { } sprite)
            banner?.Sprite = sprite;
        for (var i = 0; i < infoButtons.Length; i++)
            ShowItem(i, Offer.grantInventoryItems.ElementAtOrDefault(i));
        limitedAmount?.Text = Offer.trackerEntity is { } tracker
            ? "Limited Purchase: " + ConvertToFullNumber(tracker.GetMaxQuantity() - tracker.GetQuantity())
            : "";
    }

    void ShowItem(int index, GrantInventoryItem? item)
    {
        infoButtons[index].Active = item is not null;
        infoButtons[index].storedID = item?.entityToGrant ?? EntityID.None;
        infoButtons[index].OverrideSprite(item?.GetEntityIcon());
        var granted = item?.GetPhysicalEntityToGrant();
        infoText[index].Text = granted?.GetEntityName() ?? "";
        if (infoWorth.ElementAtOrDefault(index) is { } worth)
            worth.Text = granted is null ? "" : Worth(granted);
    }

    // An item arrives in Vurizi as itself, a chest as a chest and a pile as a pile, so it is captioned with its name,
    // unlike the Gems and Gold beside it, which are paid at once. Under its picture stands what it is worth: a pile's
    // amount when it is fed, the share of its store's cap that a potion fills (said in full, since "+45%" alone reads
    // as a cap raised, as a skin raises it), and how many times a chest opens, since what comes out of it is a matter
    // of chance.
    static string Worth(PhysicalEntity item) => item switch
    {
        ChestEntity chest => $"{ConvertToFullNumber(chest.GetMaxQuantity())} uses",
        _ => item.feedCurrencyBundle switch
        {
            FeedCurrencyBundlePercentage potion => $"{ConvertToNiceNumber(potion.percentage * 100)}% of cap",
            { } bundle when item.GetEntityFamily() == EntityFamily.ResourcePile => "+" + ConvertToNiceNumber(
                bundle.GetCurrencyAmount(0) * item.GetCurrencyModifier(bundle.GetCurrencyID(0))),
            _ => "",
        },
    };
}
