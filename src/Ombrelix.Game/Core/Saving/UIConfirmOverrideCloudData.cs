namespace Ombrelix.Game.Core.Saving;

/// <summary>Asks which game to keep when the cloud copy is ahead of a local save that has been played.</summary>
public sealed class UIConfirmOverrideCloudData : UIConfirmPanel
{
    public Label localSaveTimeStamp = null!;
    public Label localSaveDevice = null!;
    public Label cloudSaveTimeStamp = null!;
    public Label cloudSaveDevice = null!;

    public override bool ShowBottomBar() => false;

    public override bool ShowConfirmButton() => false;

    // The login answers while the game is already in play, often over the Welcome back screen and its offer to double.
    public override bool ReturnsToAnyScreen() => true;

    public override void UpdatePanel()
    {
        Describe(GetSaveManager().playerData, localSaveTimeStamp, localSaveDevice);
        Describe(GetSaveManager().cloudPlayerData, cloudSaveTimeStamp, cloudSaveDevice);
    }

    public override void OnPressPrimary()
    {
        GetSaveManager().CloudConfirmOverride();
        GetUIManager().GetConfirmationUI().LeaveConfirmUI();
    }

    public override void OnPressSecondary()
    {
        GetSaveManager().CloudConfirmNoOverride();
        GetUIManager().GetConfirmationUI().LeaveConfirmUI();
    }

    static void Describe(PlayerData? data, Label timeStamp, Label device)
    {
        timeStamp.Text = data?.GetString(PlayerData.SaveTimeStampKey) ?? "";
        device.Text = data?.GetString(PlayerData.DeviceProfileKey) ?? "";
    }
}
