namespace Ombrelix.Game.Economy.Shop;

/// <summary>An offer of several things, under its banner.</summary>
public class UIIAPBundlePanel : UIIAPPanel
{
    public Label? limitedAmount;
    public InfoButton[] infoButtons = [];
    public Label[] infoText = [];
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
        var caption = Offer.grantInventoryDesc.ElementAtOrDefault(index) ?? "";
        infoText[index].Text = item?.GetPhysicalEntityToGrant() is { } granted ? Worth(granted, caption) : caption;
    }

    // A pile or a potion is captioned with what it is worth when it is fed, which its picture's currency makes plain: a
    // pile's amount, and the share of its currency's cap that a potion fills. What a chest gives is a matter of chance,
    // but not how many times: its caption, which names what comes out of it, is counted.
    static string Worth(PhysicalEntity item, string caption) => item switch
    {
        ChestEntity chest => $"{ConvertToFullNumber(chest.GetMaxQuantity())} {caption}",
        _ => item.feedCurrencyBundle switch
        {
            FeedCurrencyBundlePercentage potion =>
                $"+{ConvertToNiceNumber(potion.percentage * 100)}%\nof {(potion.segments.Length == 1 ? "cap" : "caps")}",
            { } bundle when item.GetEntityFamily() == EntityFamily.ResourcePile => "+" + ConvertToNiceNumber(
                bundle.GetCurrencyAmount(0) * item.GetCurrencyModifier(bundle.GetCurrencyID(0))),
            _ => caption,
        },
    };
}
