namespace Ombrelix.Game.Core.Saving;

// Which of the two saves goes on, the local one or the cloud copy. Nothing is uploaded until that is settled.
public sealed partial class SaveManager
{
    public const string CloudFileName = "CloudSave.json.zip";

    const string InitialCloudSaveAttemptKey = "InitialCloudSaveAttempt";

    public PlayerData? cloudPlayerData;

    public bool saveToCloudActive { get; private set; }

    /// <summary>Keeps the local save: it counts its saves from now on, and is uploaded if the player is logged in.</summary>
    public void StartUpdatingDataCount()
    {
        saveToCloudActive = BackendLoggedIn;
        playerData.StartUpdatingDataCount();
        var isFirst = GetSaveInt(InitialCloudSaveAttemptKey) == 0;
        SetSaveInt(InitialCloudSaveAttemptKey, 1);
        ManualSave(saveEvenIfEmpty: false, saveToCloud: isFirst);
    }

    public void CloudConfirmNoOverride() => StartUpdatingDataCount();

    /// <summary>
    /// Takes the cloud copy. If the disk refuses, or the copy cannot be read, the local game goes on and the cloud is left
    /// alone.
    /// </summary>
    public void CloudConfirmOverride()
    {
        if (cloudPlayerData is not null && KeepReplacedSave() && SaveToFile(cloudPlayerData, FileName))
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

    void ProcessPlayerDataFromCloud(PlayerData? copy)
    {
        (cloudPlayerData, damagedCloudCopyName, isCloudCopyTooLarge) = (copy, null, false);
        var cloud = copy?.GetInt(PlayerData.DataCountKey) ?? -1;
        var local = GetSaveInt(PlayerData.DataCountKey);
        if (local >= cloud)
            StartUpdatingDataCount();
        else if (local == 0)
            CloudConfirmOverride();
        else
            StartRoutine(OnceTheDialogueIsRead(ConfirmID.OverrideData));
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
