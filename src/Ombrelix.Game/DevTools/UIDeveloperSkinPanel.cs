/*
 * Shows the skin at the cheat manager's current position with its lock state, and starts at the
 * first skin whenever another list is chosen.
 */
namespace Ombrelix.Game.DevTools;

/// <summary>Browses the skins.</summary>
public sealed class UIDeveloperSkinPanel : UIDeveloperBrowserPanel
{
    public Label lockText = null!;
    public Node lockIcon = null!;

    public override void UpdatePanel()
    {
        var skin = GetCheatManager().GetCurrentSkinEntity();
        Show(GetCheatManager().skinListNumber, skin);
        lockIcon.Active = skin?.IsUnlocked() == true;
        // With no skin the icon is off, so the text reads "Unlock?".
        lockText.Text = lockIcon.Active ? "Lock?" : "Unlock?";
    }

    public void SetSkinList(int number)
    {
        (GetCheatManager().skinListNumber, GetCheatManager().skinNumber) = (number, 0);
        UpdatePanel();
    }
}
