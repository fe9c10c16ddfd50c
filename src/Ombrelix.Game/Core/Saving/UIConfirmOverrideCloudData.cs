namespace Ombrelix.Game.Core.Saving;

/// <summary>
/// Asks which game to keep when the cloud copy is ahead of a local save that has been played, or cannot be read at all.
/// </summary>
public sealed class UIConfirmOverrideCloudData : UIConfirmPanel
{
    public Label localSaveTimeStamp = null!;
    public Label localSaveDevice = null!;
    public Label cloudSaveTimeStamp = null!;
    public Label cloudSaveDevice = null!;
    public Label question = null!;
    public Label cloudChoice = null!;
    public Label footnote = null!;

    public string aheadQuestion = "";
    public string aheadFootnote = "";
    public string damagedTitle = "";

    /// <summary>Holds <c>{0}</c> for the name under which the damaged copy is kept.</summary>
    public string damagedQuestion = "";

    public string damagedStamp = "";
    public string damagedDevice = "";
    public string damagedFootnote = "";
    public string tooLargeQuestion = "";
    public string tooLargeStamp = "";
    public string tooLargeFootnote = "";
    public string loadChoice = "";
    public string leaveChoice = "";

    public override bool ShowBottomBar() => false;

    public override bool ShowConfirmButton() => false;

    // The login answers while the game is already in play, often over the Welcome back screen and its offer to double.
    public override bool ReturnsToAnyScreen() => true;

    public override string GetInstructionText() => IsDamaged ? damagedTitle : base.GetInstructionText();

    public override void UpdatePanel()
    {
        var save = GetSaveManager();
        Describe(save.playerData, localSaveTimeStamp, localSaveDevice);
        if (save.isCloudCopyTooLarge)
        {
            (cloudSaveTimeStamp.Text, cloudSaveDevice.Text) = (tooLargeStamp, "");
            (question.Text, cloudChoice.Text, footnote.Text) = (tooLargeQuestion, leaveChoice, tooLargeFootnote);
        }
        else if (save.damagedCloudCopyName is { } kept)
        {
            (cloudSaveTimeStamp.Text, cloudSaveDevice.Text) = (damagedStamp, damagedDevice);
            (question.Text, cloudChoice.Text, footnote.Text) = (string.Format(damagedQuestion, kept), leaveChoice, damagedFootnote);
        }
        else
        {
            Describe(save.cloudPlayerData, cloudSaveTimeStamp, cloudSaveDevice);
            (question.Text, cloudChoice.Text, footnote.Text) = (aheadQuestion, loadChoice, aheadFootnote);
        }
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

        // A Welcome back screen that came while the question stood has waited for the answer.
        GetMessageManager().ShowMessage();
    }

    bool IsDamaged => HasGameManager && (GetSaveManager().damagedCloudCopyName is not null || GetSaveManager().isCloudCopyTooLarge);

    static void Describe(PlayerData? data, Label timeStamp, Label device)
    {
        timeStamp.Text = data?.GetString(PlayerData.SaveTimeStampKey) ?? "";
        device.Text = data?.GetString(PlayerData.DeviceProfileKey) ?? "";
    }
}
