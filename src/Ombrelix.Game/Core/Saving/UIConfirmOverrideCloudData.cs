namespace Ombrelix.Game.Core.Saving;

/// <summary>
/// Asks which game to keep when the cloud holds a copy that this computer has not seen, and both may have been played,
/// or one that cannot be read at all. Each game is told by what a player knows of it, and the cloud copy's time is the
/// one that the store recorded, since the other computer's clock may be anything.
/// </summary>
public sealed class UIConfirmOverrideCloudData : UIConfirmPanel
{
    public Label localSaveTimeStamp = null!;
    public Label localSaveDevice = null!;
    public Label localDetails = null!;
    public Label cloudSaveTimeStamp = null!;
    public Label cloudSaveDevice = null!;
    public Label cloudDetails = null!;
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

    /// <summary>Holds <c>{0}</c> for the time at which a game was saved.</summary>
    public string savedFormat = "";

    /// <summary>Holds <c>{0}</c> for the Devourer's level, <c>{1}</c> for the prestige and <c>{2}</c> for the time played.</summary>
    public string detailsFormat = "";

    /// <summary>Stands for the time played of a game saved before that was counted.</summary>
    public string notCounted = "";

    public override bool ShowBottomBar() => false;

    public override bool ShowConfirmButton() => false;

    // The login answers while the game is already in play, often over the Welcome back screen and its offer to double.
    public override bool ReturnsToAnyScreen() => true;

    public override string GetInstructionText() => IsDamaged ? damagedTitle : base.GetInstructionText();

    public override void UpdatePanel()
    {
        var save = GetSaveManager();
        Describe(save.playerData, StampOf(save.playerData), localSaveTimeStamp, localSaveDevice, localDetails);
        var stored = save.cloudStamp?.Written is { } written
            ? ConvertToDate(TimeZoneInfo.ConvertTime(written, Platform.Clock.LocalTimeZone).DateTime)
            : null;
        if (save.isCloudCopyTooLarge)
        {
            (cloudSaveTimeStamp.Text, cloudSaveDevice.Text, cloudDetails.Text) = (tooLargeStamp, "", Saved(stored));
            (question.Text, cloudChoice.Text, footnote.Text) = (tooLargeQuestion, leaveChoice, tooLargeFootnote);
        }
        else if (save.damagedCloudCopyName is { } kept)
        {
            (cloudSaveTimeStamp.Text, cloudSaveDevice.Text, cloudDetails.Text) = (damagedStamp, damagedDevice, Saved(stored));
            (question.Text, cloudChoice.Text, footnote.Text) = (string.Format(damagedQuestion, kept), leaveChoice, damagedFootnote);
        }
        else
        {
            var copy = save.cloudPlayerData;
            Describe(copy, stored ?? (copy is null ? null : StampOf(copy)), cloudSaveTimeStamp, cloudSaveDevice, cloudDetails);
            (question.Text, cloudChoice.Text, footnote.Text) = (aheadQuestion, loadChoice, aheadFootnote);
        }
    }

    public override void OnPressPrimary()
    {
        GetSaveManager().CloudConfirmOverride();
        LeaveForWhatWaited();
    }

    public override void OnPressSecondary()
    {
        GetSaveManager().CloudConfirmNoOverride();
        LeaveForWhatWaited();
    }

    // Closed unanswered, the question comes back; meanwhile the game goes on where it was.
    public override void OnDismissed() => GetMessageManager().ShowMessage();

    // A Welcome back screen that came while the question stood has waited for the answer, whichever it was.
    void LeaveForWhatWaited()
    {
        GetUIManager().GetConfirmationUI().LeaveConfirmUI();
        if (!GetGameManager().IsSceneReloading())
            GetMessageManager().ShowMessage();
    }

    bool IsDamaged => HasGameManager && (GetSaveManager().damagedCloudCopyName is not null || GetSaveManager().isCloudCopyTooLarge);

    static string StampOf(PlayerData data) => ConvertStampToDate(data.GetString(PlayerData.SaveTimeStampKey));

    string Saved(string? time) => time is { Length: > 0 } ? string.Format(savedFormat, time) : "";

    void Describe(PlayerData? data, string? saved, Label timeStamp, Label device, Label details)
    {
        timeStamp.Text = Saved(saved);
        device.Text = data?.GetString(PlayerData.DeviceProfileKey) ?? "";
        if (data is null)
        {
            details.Text = "";
            return;
        }
        var level = GetDevourerManager().devourerLevel.GetQuantityIn(data) + 1;
        var seconds = data.GetInt(PlayerData.SecondsPlayedKey);
        var played = seconds > 0 ? ConvertToTime(seconds, showSeconds: false) : notCounted;
        details.Text = string.Format(detailsFormat, level, PrestigeManager.GetPrestigeLevelIn(data), played);
    }
}
