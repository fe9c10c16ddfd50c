using System.Buffers;
using System.Text.Json;

namespace Ombrelix.Game.Core.Saving;

/// <summary>Owns the save, and writes it to its file every ten seconds, on going to the background and on quitting.</summary>
public sealed partial class SaveManager : Manager
{
    public const string FileName = "playerInfo.json";

    const string CloudSaveCountKey = "SaveManagerLastCloudSave";
    const string DamagedSaveKey = "DamagedSaveKeptAs";
    const int LocalSaveSeconds = 10;
    const int CloudSaveSeconds = 180;

    public PlayerData playerData = null!;

    // One buffer for every save of the scene, so that writing every ten seconds leaves nothing large behind.
    readonly ArrayBufferWriter<byte> json = new();

    bool loaded;
    bool damagedFileInTheWay;
    bool folderLost;

    // What is left of this scene's last frame must not write over a restored or erased save.
    bool fileIsForNextScene;

    public int GetSaveInt(string key) => playerData.GetInt(key);

    public void SetSaveInt(string key, int value) => playerData.SetInt(key, value);

    public string GetSaveString(string key) => playerData.GetString(key);

    public void SetSaveString(string key, string value) => playerData.SetString(key, value);

    public float GetSaveFloat(string key) => playerData.GetFloat(key);

    public void SetSaveFloat(string key, float value) => playerData.SetFloat(key, value);

    public double GetSaveDouble(string key) => playerData.GetDouble(key);

    public void SetSaveDouble(string key, double value) => playerData.SetDouble(key, value);

    /// <summary>The seconds towards the next cloud save. Any other figure would hold the cloud copy back for good.</summary>
    public int GetCloudSaveCount()
    {
        var seconds = Platform.Preferences.GetInt(CloudSaveCountKey);
        if (seconds is >= 0 and <= CloudSaveSeconds)
            return seconds;
        SaveFailureExceptionLog($"The {CloudSaveCountKey} of {Preferences.FileName} was {seconds}, and starts again from 0.");
        SetCloudSaveCount(0);
        return 0;
    }

    public void SetCloudSaveCount(int seconds) => Platform.Preferences.SetInt(CloudSaveCountKey, seconds);

    public int GetTimeTillNextCloudSave() => CloudSaveSeconds - GetCloudSaveCount();

    public override void InitializeManager()
    {
        LoadLocal();
        StartRoutine(SaveRegularly());
    }

    /// <summary>Takes the save from its file. One that cannot be read is kept aside, and a new game starts.</summary>
    public void LoadLocal()
    {
        playerData = new(Platform);
        try
        {
            if (Platform.Files.Read(FileName) is { } json)
                playerData = PlayerData.FromJson(Platform, json);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            SaveFailureExceptionLog($"Could not read {FileName}, so a new game starts: {error.Message}");
            damagedFileInTheWay = true;

            // Until the new game is written, the word of where the old one went is in memory alone, and a stop loses it.
            if (MoveDamagedFile() && GetDamagedSave().Length > 0)
                SaveToFile(playerData, FileName);
        }
        loaded = true;
    }

    public void ManualSave(bool saveEvenIfEmpty, bool saveToCloud)
    {
        playerData.PrepareToSave();
        SaveLocal(saveEvenIfEmpty);
        if (saveToCloud)
        {
            SetCloudSaveCount(0);
            SaveToCloud(playerData);
        }
        Platform.Preferences.Save();
    }

    public void SaveLocal(bool saveEvenIfEmpty)
    {
        if (!fileIsForNextScene && (saveEvenIfEmpty || !playerData.IsEmpty()))
            SaveToFile(playerData, FileName);
    }

    /// <summary>Answers whether the file was written. A failure is logged, and leaves the old file as it was.</summary>
    public bool SaveToFile(PlayerData data, string fileName)
    {
        if (folderLost || !MoveDamagedFile())
            return false;

        // The player is still to hear of the damaged save, whichever game goes on.
        if (data != playerData && GetDamagedSave() is { Length: > 0 } kept)
            data.SetString(DamagedSaveKey, kept);
        try
        {
            WriteFile(fileName, data);
            return true;
        }
        catch (LostFolderException error)
        {
            LoseFolder(error);
            return false;
        }
        catch (IOException error)
        {
            SaveFailureExceptionLog($"Could not write {fileName}: {error.Message}");
            return false;
        }
    }

    /// <summary>Where the save that could not be read was kept, while the player has yet to be told; else empty.</summary>
    public string GetDamagedSaveLocation() => GetDamagedSave() is { Length: > 0 } kept ? Platform.Files.Locate(kept) : "";

    public void ForgetDamagedSave() => SetSaveString(DamagedSaveKey, "");

    /// <summary>Where the save was being written before its folder was lost.</summary>
    public string GetSaveLocation() => Platform.Files.Locate(FileName);

    /// <summary>Counts one second of play, and saves when it is time.</summary>
    public void RegularGameSave()
    {
        SetSaveInt(PlayerData.SecondsPlayedKey, int.CreateSaturating(GetSaveInt(PlayerData.SecondsPlayedKey) + 1L));
        var counter = GetCloudSaveCount() + 1L;
        if (counter > CloudSaveSeconds)
        {
            ManualSave(saveEvenIfEmpty: false, saveToCloud: true);
            CheckCloudForGlobalMsg(initial: false);
            return;
        }
        SetCloudSaveCount((int)counter);
        if (counter % LocalSaveSeconds == 0)
            ManualSave(saveEvenIfEmpty: false, saveToCloud: false);
    }

    /// <summary>Reports at once and without interrupting the caller: the last save of a run has no later frame.</summary>
    public void SaveFailureExceptionLog(string message) => Log.Error(message);

    // Nodes may read the save while the scene is still being built.
    protected override void OnCreate() => playerData = new(Platform);

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveOnLeaving();
    }

    protected override void OnQuit()
    {
        SaveOnLeaving();
        if (loaded && !GetGameManager().IsSceneReloading())
            UploadOnQuitting();
    }

    void SaveOnLeaving()
    {
        if (loaded && !GetGameManager().IsSceneReloading())
            ManualSave(saveEvenIfEmpty: false, saveToCloud: false);
    }

    string GetDamagedSave() => GetSaveString(DamagedSaveKey);

    void WriteFile(string fileName, PlayerData data) => Platform.Files.Write(fileName, Serialise(data));

    ReadOnlySpan<byte> Serialise(PlayerData data)
    {
        json.ResetWrittenCount();
        data.WriteJson(json);
        return json.WrittenSpan;
    }

    // Another copy of the game may be saving there by now, so this one writes nothing more and says so once.
    void LoseFolder(LostFolderException error)
    {
        folderLost = true;
        SaveFailureExceptionLog($"{error.Message} This game is no longer saved.");
        StartRoutine(OnceTheDialogueIsRead(ConfirmID.LostDataFolder));
    }

    // A dialogue of the tutorial would cover the dialog until it had been read.
    IEnumerable<Wait> OnceTheDialogueIsRead(ConfirmID dialog)
    {
        // The folder may be found lost while the game is still loading, before there is a screen to tell the player on.
        if (!loaded)
            yield return Wait.NextFrame;
        while (GetTutorialManager().GetActiveTutorialEntity() is not null)
            yield return Wait.Seconds(.5);
        ShowConfirmPanel(dialog, null);

        // Whoever looks into a game replaced on another computer can tell from the log whether this one asked first.
        if (dialog == ConfirmID.OverrideData)
            Log.Info("The player is asked which game to keep.");
    }

    IEnumerable<Wait> SaveRegularly()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            try
            {
                RegularGameSave();
            }
            catch (Exception error)
            {
                // An error that escaped would end this routine, and with it all regular saving.
                SaveFailureExceptionLog(error.ToString());
            }
        }
    }

    // The damaged file may be all that is left of somebody's game, so nothing is written until it is safe.
    bool MoveDamagedFile()
    {
        if (!damagedFileInTheWay)
            return true;
        try
        {
            var kept = Platform.Files.KeepAside(FileName);
            SetSaveString(DamagedSaveKey, kept);
            Log.Info($"The damaged save is kept as {kept}.");
        }
        catch (FileNotFoundException)
        {
            Log.Info("The damaged save is no longer there.");
        }
        catch (LostFolderException error)
        {
            LoseFolder(error);
            return false;
        }
        catch (IOException error)
        {
            SaveFailureExceptionLog($"Could not move the damaged {FileName} aside, so nothing is saved yet: {error.Message}");
            return false;
        }
        damagedFileInTheWay = false;
        return true;
    }
}
