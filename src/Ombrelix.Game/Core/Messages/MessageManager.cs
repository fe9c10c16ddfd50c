namespace Ombrelix.Game.Core.Messages;

/// <summary>Brings up the screens that the player did not ask for.</summary>
public sealed class MessageManager : Manager
{
    public override void InitializeManager() => ShowMessage();

    public bool ShouldShowOfflineUI() => GetOfflineManager().showOfflineUI;

    public void ShowMessage()
    {
        if (ShouldShowOfflineUI())
            DisplayOfflineUI();
    }

    public void DisplayOfflineUI()
    {
        GetUIManager().CloseForOffline();
        GetOfflineManager().ShowOfflineUI();
    }
}
