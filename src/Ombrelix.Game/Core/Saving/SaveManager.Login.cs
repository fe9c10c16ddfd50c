/*
 * Logs in to the backend under a debug or game-services id, and keeps the id that comes back as
 * the mark of being logged in. A login leads into LoadAllFiles, which starts settling which save
 * goes on, and then asks for the support gems and the published version. Cloud saving stays off
 * until StartUpdatingDataCount turns it on. A failed login or an unavailable id ends in
 * PlayWithoutCloud, which clears the id and lets the local game count its saves.
 */
using System.Globalization;

namespace Ombrelix.Game.Core.Saving;

// The login to the backend, and the two values that its operators can set.
public sealed partial class SaveManager
{
    const string SupportAwardedGemsKey = "SupportAwardedGems";
    const string LastWarnedCloudVersionKey = "LastWarnedCloudVersion";

    string backendLoginId = "";
    string cloudVersionNumber = "";
    bool loggingIn;

    public bool BackendLoggedIn => backendLoginId.Length > 0;

    /// <summary>Whether a login or a transfer is under way.</summary>
    public bool IsSyncing => loggingIn || GlobalFileLock != 0;

    IBackend Backend => Services.Backend;

    public string GetPlayerNiceID() => backendLoginId;

    /// <summary>
    /// In a build that is not for debugging, a player who is not signed in starts nothing here, so
    /// a later call can still log in.
    /// </summary>
    public void LoginAndSyncWithBackend()
    {
        if (BackendLoggedIn || IsSyncing)
            return;
        if (Platform.IsDebugBuild)
        {
            Login(Services.Settings.DebugLoginId);
        }
        else if (Services.GameServices is { IsSignedIn: true, PlayerId: IGameServices.UnavailablePlayerId })
        {
            SaveFailureExceptionLog($"The player's id is \"{IGameServices.UnavailablePlayerId}\", so there is no cloud save.");
            PlayWithoutCloud();
        }
        else if (Services.GameServices.IsSignedIn)
        {
            Login(Services.GameServices.PlayerId);
        }
    }

    public void BackendLogOut()
    {
        // With the id empty, BackendLoggedIn is false, so the StartUpdatingDataCount that follows
        // in PlayWithoutCloud leaves cloud saving off.
        backendLoginId = "";
        saveToCloudActive = false;
    }

    /// <summary>Reads the newest published version. The first read of a run may still reach the offline screen.</summary>
    public void CheckCloudForGlobalMsg(bool initial)
    {
        if (!BackendLoggedIn)
            return;
        Backend.GetTitleData(
            values =>
            {
                if (!values.TryGetValue("cloud_version_number", out var version))
                    return;
                cloudVersionNumber = version;
                if (initial && GetUIManager().IsActiveUI(UIID.Offline) && WarnGameOfLatestCloudVersion())
                    GetUIManager().OpenUIByID(UIID.Offline, animate: true);
            },
            error => Log.Info($"The newest version could not be read: {error.Message}"));
    }

    /// <summary>Grants whatever part of the player's compensation this save has not had yet.</summary>
    public void CheckCloudForSupport()
    {
        if (BackendLoggedIn)
            Backend.GetPlayerData(backendLoginId, GrantSupportGems, _ => { });
    }

    /// <summary>The newest version that the cloud knows of; empty until it has been read.</summary>
    public string GetCloudVersionNumber() => cloudVersionNumber;

    /// <summary>
    /// The versions are compared as text for being different, not for order: with 1.2 running, 1.1
    /// and 1.3 both warn until dismissed.
    /// </summary>
    public bool WarnGameOfLatestCloudVersion() =>
        cloudVersionNumber.Length > 0
        && cloudVersionNumber != GetGameManager().GetVersionNumber()
        && cloudVersionNumber != GetSaveString(LastWarnedCloudVersionKey);

    public void DoNotWarnAboutThisUpdateAgain()
    {
        SetSaveString(LastWarnedCloudVersionKey, cloudVersionNumber);
        GetUIManager().offlineUI.CloseNewUpdatePanel();
    }

    void Login(string customId)
    {
        loggingIn = true;
        Backend.Login(
            customId,
            playerId =>
            {
                loggingIn = saveToCloudActive = false;
                backendLoginId = playerId;
                // This needs the id set above. If the file lock is already held it logs out again,
                // and the two checks below then return at once.
                LoadAllFiles();
                CheckCloudForSupport();
                CheckCloudForGlobalMsg(initial: true);
            },
            error =>
            {
                loggingIn = false;
                Log.Info($"The login to the cloud failed: {error.Message}");
                PlayWithoutCloud();
            });
    }

    /// <summary>
    /// The value read is a running total: with 50 awarded and 80 read, 30 gems are added and 80 is
    /// stored, so reading 80 again adds none. Missing or unreadable text grants nothing.
    /// </summary>
    void GrantSupportGems(IReadOnlyDictionary<string, string> values)
    {
        var awarded = Math.Max(GetSaveInt(SupportAwardedGemsKey), 0);
        var text = values.GetValueOrDefault("support_gems");
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var gems) || gems <= awarded)
            return;
        GetCurrencyManager().FindCurrencyByID(EntityID.CurrencyGems)!.IncreaseQuantity(gems - awarded);
        SetSaveInt(SupportAwardedGemsKey, gems);
    }
}
