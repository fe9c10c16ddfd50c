namespace Ombrelix.Services;

/// <summary>What a game is told about the world outside it. It outlives scene changes.</summary>
public sealed record ServiceSettings
{
    /// <summary>The name under which the game services sign in.</summary>
    public required string Player { get; init; }

    public required ICloudStore Cloud { get; init; }

    /// <summary>The shared account that debug builds log in to, so that cheats never reach a player's cloud copy.</summary>
    public string DebugLoginId { get; init; } = "OmbrelixDeveloper1";

    /// <summary>What the advert service knows the game by: nine lower-case letters and digits. Without one, no adverts.</summary>
    public string AdvertAppKey { get; init; } = "ombrelix1";

    /// <summary>What the offer wall's daily card pays.</summary>
    public int OfferWallCredits { get; init; } = 3;

    /// <summary>
    /// The game's own web page, where it is rated and new versions are found. Without one, nothing asks for a rating
    /// or offers a way to a new version, since neither would lead anywhere.
    /// </summary>
    public string GamePageLink { get; init; } = "";
}
