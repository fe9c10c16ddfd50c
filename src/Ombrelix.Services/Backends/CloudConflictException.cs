namespace Ombrelix.Services.Backends;

/// <summary>A move refused because another file stands where it would go, or the file is no longer the one meant.</summary>
public sealed class CloudConflictException(string message) : IOException(message);
