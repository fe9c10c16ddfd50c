namespace Ombrelix.Game.Core.Saving;

/// <summary>Tells the player what became of their save: that it could not be read, or can no longer be written.</summary>
public sealed class UIConfirmSaveNoticePanel : UIConfirmPanel
{
    /// <summary>Where the file is: the damaged save that was kept, or the save that is no longer written.</summary>
    public Label location = null!;

    public override void UpdatePanel() => location.Text = OnTwoLines(confirmID == ConfirmID.DamagedSave
        ? GetSaveManager().GetDamagedSaveLocation()
        : GetSaveManager().GetSaveLocation());

    // A path has no spaces to wrap at, so the file's name goes below its folder.
    static string OnTwoLines(string path) =>
        path.LastIndexOfAny(['/', '\\']) is > 0 and var end ? $"{path[..(end + 1)]}\n{path[(end + 1)..]}" : path;

    // However the dialog is closed, the player has been told.
    protected override void OnDestroy()
    {
        if (confirmID == ConfirmID.DamagedSave)
            GetSaveManager().ForgetDamagedSave();
    }
}
