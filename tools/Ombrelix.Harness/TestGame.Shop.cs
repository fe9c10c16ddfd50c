namespace Ombrelix.Harness;

// Adverts and offers.
public sealed partial class TestGame
{
    public bool IsAdvertShowing => Manager.Services.Adverts.IsShowing;

    public IAPItem Offer(EntityID offerID) => Manager.iapManager.iapItems.Single(offer => offer.entityID == offerID);

    /// <summary>Taps the button of an offer that is on show. The dialog that this opens is left open.</summary>
    public void ClaimOffer(EntityID offerID)
    {
        Tap(PanelOf(offerID).mainButton!);
        Settle();
    }

    /// <summary>Sits through the advert that is on show.</summary>
    public void WatchAdvert()
    {
        if (!IsAdvertShowing)
            throw new InvalidOperationException("No advert is on show.");
        RunUntil(() => !IsAdvertShowing);
        Settle();
    }

    public void CloseAdvert()
    {
        Tap("CloseAdvert");
        Settle();
    }
}
