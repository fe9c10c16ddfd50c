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
        infoText[index].Text = Offer.grantInventoryDesc.ElementAtOrDefault(index) ?? "";
    }
}
