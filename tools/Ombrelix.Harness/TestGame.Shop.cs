namespace Ombrelix.Harness;

// Adverts and offers.
public sealed partial class TestGame
{
    public bool IsAdvertShowing => Manager.Services.Adverts.IsShowing;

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
