namespace Ombrelix.Game.Core.Offline;

/// <summary>Tells the player how long they were away, and what the lair made meanwhile.</summary>
public sealed class UIOffline : UIClass
{
    public Label offlineTime = null!;

    /// <summary>Mana, which always shows, then the resources that have to be discovered.</summary>
    public UIOfflinePanel[] resourcePanels = [];
    public Node mainPanel = null!;
    public GameButton doubleButton = null!;
    public UIEventSummaryPanel eventSummaryPanel = null!;
    public UISeasonalEventSummaryPanel seasonalEventSummaryPanel = null!;
    public Node newUpdatePanel = null!;
    public Node newUpdateNoMoreWarningsPanel = null!;
    public Label newUpdateMessage = null!;

    /// <summary>Opens the game's page; shown only when there is one.</summary>
    public GameButton newUpdateButton = null!;

    public override bool ShowBottomBar() => false;

    public override void OpenPanel()
    {
        newUpdatePanel.Active = newUpdateNoMoreWarningsPanel.Active = GetSaveManager().WarnGameOfLatestCloudVersion();
        var hasPage = Services.Settings.GamePageLink.Length > 0;
        newUpdateButton.Active = hasPage;
        newUpdateMessage.Text = $"Ombrelix {GetSaveManager().GetCloudVersionNumber()} is out, and this is "
            + $"{GetGameManager().GetVersionNumber()}." + (hasPage ? " Fetch it from the game's page?" : "");
        base.OpenPanel();
    }

    public void CloseNewUpdatePanel()
    {
        newUpdatePanel.Active = newUpdateNoMoreWarningsPanel.Active = false;
        UpdateButtonsAndAnimations(animate: true);
    }

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        resourcePanels[0].UpdatePanel();
        var others = resourcePanels[1..];
        foreach (var panel in others)
        {
            panel.Active = panel.GetCurrency().IsDiscovered();
            if (panel.Active)
                panel.UpdatePanel();
        }
        mainPanel.X = 370 - 185 * others.Count(panel => panel.Active);
        doubleButton.Active = GetOfflineManager().doubleOfflineReward.CanAfford();
        offlineTime.Text = ConvertToTime(GetOfflineManager().cachedOfflineTime, showSeconds: false);
        eventSummaryPanel.UpdatePanel();
        seasonalEventSummaryPanel.Active = GetSeasonalManager().GetActiveSeasonalEntity() is not null;
        seasonalEventSummaryPanel.UpdatePanel();
    }

    public override void UpdatePanelOnSecond()
    {
        eventSummaryPanel.UpdateProgressBars();
        seasonalEventSummaryPanel.UpdatePanelOnSecond();
    }
}
