namespace Ombrelix.Game.Core.Saving;

/// <summary>The part of the options that tells whether the save is copied to the cloud, and when.</summary>
public sealed class UICloudSavePanel : UIPanel
{
    public Node cloudSaveOn = null!;
    public Node cloudSaveOff = null!;
    public Label noCloudSave = null!;
    public Label timeTillNextSave = null!;

    // A login ends in a later frame, so the whole panel follows the tick.
    public override void UpdatePanelOnSecond() => UpdatePanel();

    public override void UpdatePanel()
    {
        var save = GetSaveManager();
        cloudSaveOn.Active = save.BackendLoggedIn;
        cloudSaveOff.Active = !save.BackendLoggedIn;
        mainName?.Text = "ID: " + save.GetPlayerNiceID();
        noCloudSave.Text = "Cloud Save is off. Sign in to keep a copy of this game in the cloud.";
        timeTillNextSave.Text = "Next Save: " + ConvertToTime(save.GetTimeTillNextCloudSave(), showSeconds: true);
        var lastSave = save.GetSaveString(PlayerData.CloudSaveTimeStampKey);
        secondaryText?.Text = "Last Save: " + (lastSave.Length > 0 ? ConvertStampToDate(lastSave) : "not yet");
    }

    public void CopyIDToClipboard() => Platform.Shell.Clipboard = GetSaveManager().GetPlayerNiceID();
}
