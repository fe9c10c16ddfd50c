namespace Ombrelix.Scenes.Economy;

/// <summary>The shapes that an offer can take in a list.</summary>
enum OfferLayout { Bundle, Tile, Boost }
