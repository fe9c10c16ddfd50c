namespace Ombrelix.Game.Core.Saving;

/// <summary>The two dialogs before the save is erased. The second one wants a word typed.</summary>
public sealed class UIConfirmRestartGamePanel : UIConfirmPanel
{
    public const string RestartWord = "RESTART";

    public const string CloudOff = "Cloud Save is off, and a restart needs it. Sign in on the options screen first.";

    public TextField? inputField;

    /// <summary>Why the restart cannot be made now, shown only then: it needs Cloud Save, which the player may have left.</summary>
    public Label? cloudOffText;

    bool IsCloudOn => GetSaveManager().saveToCloudActive;

    public override bool ShowDenyButton() => true;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        // While the login is still on its way there is nothing to say yet.
        cloudOffText?.Active = !IsCloudOn && !GetSaveManager().IsSyncing;
    }

    public override bool IsConfirmButtonActive() =>
        confirmID == ConfirmID.Restart1 ? IsCloudOn : inputField?.Text == RestartWord;

    public override string GetWhyConfirmIsShut() => confirmID == ConfirmID.Restart1
        ? GetSaveManager().IsSyncing ? "Cloud Save is still signing in." : CloudOff
        : $"Type {RestartWord} to erase this game.";

    public override bool PressConfirmButton()
    {
        if (confirmID == ConfirmID.Restart1)
            ShowConfirmPanel(ConfirmID.Restart2, null);
        else if (IsConfirmButtonActive())
            GetSaveManager().EraseSaveData();
        return false;
    }

    protected override void OnCreate() => inputField?.Changed += text =>
    {
        inputField.Text = text.ToUpperInvariant();
        GetUIManager().GetConfirmationUI().UpdateConfirmationButtonInteractability();
    };
}
