namespace Ombrelix.Scenes.Seasons;

/// <summary>What the pictures of a season's room and door are named after.</summary>
enum SeasonLook { Halloween, Xmas }
