namespace Ombrelix.Services.Backends;

/// <summary>Why a call to the backend failed, in words that may be logged.</summary>
public sealed record BackendError(string Message, bool IsUploadPending = false);
