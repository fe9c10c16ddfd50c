namespace Ombrelix.Game.Core.Saving;

// Which of the two saves goes on, the local one or the cloud copy. Nothing is uploaded until that is settled, and nothing
// in the cloud is replaced that this computer has not seen: each upload may replace only the copy that it was based on,
// the one that this computer last took or uploaded, or the one that the player chose to replace.
public sealed partial class SaveManager
{
    public const string CloudFileName = "CloudSave.json.zip";

    const string InitialCloudSaveAttemptKey = "InitialCloudSaveAttempt";

    // A new computer's game runs while the login and the download take their time, retries included.
    const int NewGameSeconds = 120;

    public PlayerData? cloudPlayerData;

    /// <summary>What the store says of the cloud copy that the question is about: its time, as the store recorded it.</summary>
    public CloudStamp? cloudStamp { get; private set; }

    public bool saveToCloudActive { get; private set; }

    /// <summary>Whether the player is still to answer which game goes on; the question comes back until they do.</summary>
    public bool isQuestionStanding { get; private set; }

    // The tag of the one copy that the next upload may replace; null when it may only go where there is none.
    string? replaceable;
    bool isAskingAgain;

    /// <summary>Keeps the local save: it counts its saves from now on, and is uploaded if the player is logged in.</summary>
    public void StartUpdatingDataCount()
    {
        isQuestionStanding = false;
        saveToCloudActive = BackendLoggedIn;
        playerData.StartUpdatingDataCount();
        var isFirst = GetSaveInt(InitialCloudSaveAttemptKey) == 0;
        SetSaveInt(InitialCloudSaveAttemptKey, 1);
        ManualSave(saveEvenIfEmpty: false, saveToCloud: isFirst);
    }

    /// <summary>The player keeps this computer's game: it may replace the cloud copy that they were shown, and no other.</summary>
    public void CloudConfirmNoOverride()
    {
        replaceable = cloudStamp?.Tag;
        StartUpdatingDataCount();
    }

    /// <summary>
    /// Takes the cloud copy. If the disk refuses, or the copy cannot be read, the local game goes on and the cloud is left
    /// alone.
    /// </summary>
    public void CloudConfirmOverride()
    {
        isQuestionStanding = false;
        if (cloudPlayerData is not null && KeepReplacedSave() && RememberBase(cloudStamp, cloudPlayerData) && SaveToFile(cloudPlayerData, FileName))
            ReloadFromFile();
        else
            PlayWithoutCloud();
    }

    /// <summary>Starts a new game. The cloud copy stays until the player chooses the new game over it.</summary>
    public void EraseSaveData()
    {
        if (!saveToCloudActive)
            return;
        playerData.ClearData();
        ManualSave(saveEvenIfEmpty: true, saveToCloud: false);
        ReloadFromFile();
    }

    // Without the count, hours of play would be taken for an empty save at the next login.
    void PlayWithoutCloud()
    {
        BackendLogOut();
        StartUpdatingDataCount();
    }

    void ReloadFromFile()
    {
        fileIsForNextScene = true;
        GetGameManager().ReloadScene(save: false);
    }

    void ProcessPlayerDataFromCloud(PlayerData? copy, CloudStamp? stamp)
    {
        (cloudPlayerData, damagedCloudCopyName, isCloudCopyTooLarge, cloudStamp) = (copy, null, false, stamp);
        var cloud = copy?.GetInt(PlayerData.DataCountKey) ?? -1;
        var local = GetSaveInt(PlayerData.DataCountKey);
        if (copy is null)
        {
            replaceable = null;
            StartUpdatingDataCount();
        }
        else if (local >= cloud && IsBase(copy, stamp!))
        {
            replaceable = stamp!.Tag;
            StartUpdatingDataCount();
        }
        else if (local == 0 && IsNewGame(playerData))
        {
            CloudConfirmOverride();
        }
        else
        {
            // A copy that this computer has not seen may hold another computer's play, however few its saves; and a
            // game that counts none may still have been played, before its saves were counted.
            AskAboutTheCloudCopy();
        }
    }

    // Nothing to lose: the tutorial has not gone past its start, and no more than a slow login's wait has gone by.
    bool IsNewGame(PlayerData data) =>
        data.GetInt(TutorialManager.MasterStepKey) <= (int)TutorialSteps.GameStarted
        && data.GetInt(PlayerData.SecondsPlayedKey) < NewGameSeconds
        && GetDevourerManager().devourerLevel.GetQuantityIn(data) == 0
        && PrestigeManager.GetPrestigeLevelIn(data) == 0;

    // Play while the question stands is counted, and kept, so that whatever the answer, no session is ever lost.
    void AskAboutTheCloudCopy()
    {
        saveToCloudActive = false;
        isQuestionStanding = true;
        playerData.StartUpdatingDataCount();
        StartRoutine(OnceTheDialogueIsRead(ConfirmID.OverrideData));
    }

    // The question closed unanswered comes back with the next cloud save, unless it is open or on its way.
    void AskAgain()
    {
        if (!GetUIManager().GetConfirmationUI().AwaitsAnswer() && !isAskingAgain)
        {
            isAskingAgain = true;
            StartRoutine(Reask());
        }

        IEnumerable<Wait> Reask()
        {
            foreach (var wait in OnceTheDialogueIsRead(ConfirmID.OverrideData))
                yield return wait;
            isAskingAgain = false;
        }
    }

    // The copy that this computer last took or uploaded. A computer that has no record of any, from before it kept them,
    // knows its own upload by the time that the upload carries.
    bool IsBase(PlayerData copy, CloudStamp stamp)
    {
        if (CloudBase.Read(Platform.Files) is { } known)
            return known.IsOf(Services.Settings.Cloud.Where, backendLoginId) && known.Tag == stamp.Tag;
        var uploaded = GetSaveString(PlayerData.CloudSaveTimeStampKey);
        return uploaded.Length > 0 && uploaded == copy.GetString(PlayerData.CloudSaveTimeStampKey);
    }

    // Written before the copy is taken, so that a stop in between leaves a base that is asked about, never a blind one.
    bool RememberBase(CloudStamp? stamp, PlayerData copy)
    {
        if (stamp is null)
            return true;
        replaceable = stamp.Tag;
        try
        {
            var dataCount = copy.GetInt(PlayerData.DataCountKey);
            new CloudBase(Services.Settings.Cloud.Where, backendLoginId, stamp.Tag, stamp.Length, dataCount).Write(Platform.Files);
            return true;
        }
        catch (IOException error)
        {
            SaveFailureExceptionLog($"Could not write {CloudBase.FileName}: {error.Message}");
            return false;
        }
    }

    bool KeepReplacedSave()
    {
        try
        {
            if (Platform.Files.Read(FileName) is null)
                return true;
            var name = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.ChangeExtension(FileName, $"replaced-{number}.json"))
                .First(candidate => Platform.Files.Read(candidate) is null);
            WriteFile(name, playerData);
            Log.Info($"The save that the cloud copy replaces is kept as {name}.");
            return true;
        }
        catch (IOException error)
        {
            SaveFailureExceptionLog($"Could not keep a copy of {FileName}, so the cloud copy is not taken: {error.Message}");
            return false;
        }
    }
}
