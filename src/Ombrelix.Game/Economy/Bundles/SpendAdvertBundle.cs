namespace Ombrelix.Game.Economy.Bundles;

/// <summary>A cost that is paid by watching an advert. The purchase stops here, and the advert's reward completes it.</summary>
public sealed class SpendAdvertBundle : SpendCurrencyBundle
{
    public override bool SpendCurrencies()
    {
        GetAdvertManager().ShowAdvert(linkedEntity);
        return false;
    }
}
