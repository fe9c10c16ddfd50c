namespace Ombrelix.Desktop;

/// <summary>What the player asked for when starting the program.</summary>
sealed record Options(string DataFolder, string? Cloud, string Player);
