namespace Ombrelix.Services.Adverts;

/// <summary>Adverts that are a countdown and nothing more. They have no looks, so the scene draws their card.</summary>
/// <param name="dailyCredits">What the offer wall's one card a day is worth.</param>
public sealed class LocalAdverts(int dailyCredits) : Node, IAdvertService, IUpdatable
{
    public const float Seconds = 5;

    const string LastOfferDayKey = "OfferWallLastDay";

    readonly HashSet<AdvertUnit> initialized = [];
    int pendingCredits;

    public event Action? Rewarded;

    public event Action? OfferWallClosed;

    public event Action<int>? OfferWallCredited;

    /// <summary>A card has come up or gone.</summary>
    public event Action? ShownChanged;

    public AdvertUnit? Shown { get; private set; }

    public float SecondsLeft { get; private set; }

    public bool IsShowing => Shown is not null;

    public bool UsesClientSideCallbacks { get; set; }

    public string UserId { get; set; } = "";

    public bool HasConsent { get; set; }

    public bool IsPaused { get; set; }

    int Today => DateOnly.FromDateTime(Platform.Clock.GetLocalNow().DateTime).DayNumber;

    public void Initialize(string appKey, AdvertUnit unit)
    {
        if (appKey.Length > 0)
            initialized.Add(unit);
    }

    public bool IsAvailable(AdvertUnit unit) =>
        HasConsent && initialized.Contains(unit) && !IsShowing
        && (unit == AdvertUnit.RewardedVideo || Today > Platform.Preferences.GetInt(LastOfferDayKey));

    public void Show(AdvertUnit unit)
    {
        if (!IsAvailable(unit))
            return;
        (Shown, SecondsLeft) = (unit, Seconds);
        ShownChanged?.Invoke();
    }

    /// <summary>Gives the advert up. It stays for the rest of the frame, so that the game does not get the same key.</summary>
    public void Close() => Scene.Post(Hide);

    public void RequestOfferWallCredits() => Scene.Post(() =>
    {
        if (!UsesClientSideCallbacks || pendingCredits == 0)
            return;
        var credits = pendingCredits;
        pendingCredits = 0;
        OfferWallCredited?.Invoke(credits);
    });

    public void Update()
    {
        if (!IsShowing || IsPaused)
            return;
        SecondsLeft -= Scene.DeltaTime;
        if (SecondsLeft > 0)
            return;
        if (Shown == AdvertUnit.OfferWall)
            CompleteOffer();
        else
            Scene.Post(() => Rewarded?.Invoke());
        Hide();
    }

    void CompleteOffer()
    {
        pendingCredits += dailyCredits;
        Platform.Preferences.SetInt(LastOfferDayKey, Today);
        Platform.Preferences.Save();
    }

    void Hide()
    {
        if (Shown == AdvertUnit.OfferWall)
            Scene.Post(() => OfferWallClosed?.Invoke());
        Shown = null;
        ShownChanged?.Invoke();
    }
}
