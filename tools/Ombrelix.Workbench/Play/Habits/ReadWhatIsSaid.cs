namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Reads the tutorial's dialogues, and closes the dialogs that nobody asked for.</summary>
public sealed class ReadWhatIsSaid : IHabit
{
    public bool Act(Player player) => player.Hands.ReadDialogue() || player.Game.Dialog switch
    {
        null => false,
        { isPurchasePanel: false, hideMainPanel: false } dialog when dialog.ShowConfirmButton() => player.Confirm(),
        _ => player.Hands.Back(),
    };
}
