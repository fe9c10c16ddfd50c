namespace Ombrelix.Services.Backends;

/// <summary>
/// What a store says of a file that it holds: its length (where it says), a tag that changes whenever the file does, and when the store
/// wrote it by its own clock, where it says.
/// </summary>
public sealed record CloudStamp(long? Length, string Tag, DateTimeOffset? Written);
