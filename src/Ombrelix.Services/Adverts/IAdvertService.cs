namespace Ombrelix.Services.Adverts;

/// <summary>Shows adverts over the game, and reports what the player has earned by them.</summary>
public interface IAdvertService
{
    /// <summary>A rewarded video was watched to its end.</summary>
    event Action? Rewarded;

    event Action? OfferWallClosed;

    /// <summary>Carries the number of credits, each of which is reported once.</summary>
    event Action<int>? OfferWallCredited;

    /// <summary>While it is, the keys and the pointer belong to the advert.</summary>
    bool IsShowing { get; }

    /// <summary>Whether offer-wall credits are reported to the game itself.</summary>
    bool UsesClientSideCallbacks { get; set; }

    string UserId { get; set; }

    bool HasConsent { get; set; }

    bool IsPaused { get; set; }

    void Initialize(string appKey, AdvertUnit unit);

    bool IsAvailable(AdvertUnit unit);

    void Show(AdvertUnit unit);

    void RequestOfferWallCredits();
}
