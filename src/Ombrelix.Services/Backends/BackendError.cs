namespace Ombrelix.Services.Backends;

/// <summary>
/// Why a call to the backend failed, in words that may be logged. A file too large is there, and is no passing failure;
/// a conflict is another computer's copy standing where an upload would have gone, which is therefore not replaced.
/// </summary>
public sealed record BackendError(
    string Message, bool IsUploadPending = false, bool IsTooLarge = false, bool IsConflict = false, CloudStamp? Stamp = null);
