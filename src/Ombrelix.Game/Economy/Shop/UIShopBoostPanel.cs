namespace Ombrelix.Game.Economy.Shop;

/// <summary>A lasting boost. It stays in the shop once it is claimed, without the extras that came with it.</summary>
public sealed class UIShopBoostPanel : UIIAPPanel
{
    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (!Offer.IsUnlocked())
            return;
        dropDisplay?.Active = false;
        mainDesc?.X = 0;
    }
}
