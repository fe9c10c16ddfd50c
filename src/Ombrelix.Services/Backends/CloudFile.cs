namespace Ombrelix.Services.Backends;

/// <summary>A file read whole, with what the store said that it holds.</summary>
public sealed record CloudFile(byte[] Content, CloudStamp Stamp);
