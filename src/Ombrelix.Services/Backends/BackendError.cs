namespace Ombrelix.Services.Backends;

/// <summary>
/// Why a call to the backend failed, in words that may be logged. A file too large is there, and is no passing failure.
/// </summary>
public sealed record BackendError(string Message, bool IsUploadPending = false, bool IsTooLarge = false);
