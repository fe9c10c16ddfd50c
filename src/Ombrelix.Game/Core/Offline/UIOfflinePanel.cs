namespace Ombrelix.Game.Core.Offline;

/// <summary>One resource on the offline screen: how full it is now, and how much of that came in while away.</summary>
public sealed class UIOfflinePanel : UIPanel
{
    public EntityID resourceID;
    public VerticalProgressBar verticalProgressBar = null!;

    /// <summary>Under the amount while the store is full, which is why a longer absence brought no more.</summary>
    public Label fullText = null!;

    public Currency GetCurrency() => GetCurrencyManager().FindCurrencyByID(resourceID)!;

    /// <summary>
    /// A store that has to be discovered shows once it is; one without a cap, such as Gold, only when the absence
    /// brought some.
    /// </summary>
    public bool ShowsOffline() =>
        GetCurrency() is var currency && (currency.HasCap() ? currency.IsDiscovered() : currency.GetOfflineAmount() != 0);

    public override void UpdatePanel()
    {
        var currency = GetCurrency();
        verticalProgressBar.BuildBar(currency);
        // Nothing caps Gold, so its tube has nothing to fill towards: it stands empty under its figure and says so,
        // where a full one would read as a full store beside the others.
        verticalProgressBar.UpdateProgressBar(currency.HasCap() ? currency.GetQuantity() : 0, currency.GetMaxQuantity());
        mainName?.Text = $"+{ConvertToNiceNumber(currency.GetOfflineAmount())}\nOffline";
        // Kept in place when empty, so that every bar of the row stands at one height.
        fullText.Text = !currency.HasCap() ? "No cap" : currency.IsQuantityMax() ? "Store full" : "";
    }
}
