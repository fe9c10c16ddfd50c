namespace Ombrelix.Game.Core.Offline;

/// <summary>Tells the player how long they were away, and what the lair made meanwhile.</summary>
public sealed class UIOffline : UIClass
{
    public Label offlineTime = null!;

    /// <summary>Mana, which always shows, then the resources that have to be discovered.</summary>
    public UIOfflinePanel[] resourcePanels = [];
    public Node mainPanel = null!;
    public GameButton doubleButton = null!;

    /// <summary>In the button's place when every store that earned is full, and doubling would add nothing.</summary>
    public Label storesFullText = null!;
    public UIEventSummaryPanel eventSummaryPanel = null!;
    public UISeasonalEventSummaryPanel seasonalEventSummaryPanel = null!;
    public Node newUpdatePanel = null!;
    public Node newUpdateNoMoreWarningsPanel = null!;
    public Label newUpdateMessage = null!;

    /// <summary>Opens the game's page; shown only when there is one.</summary>
    public GameButton newUpdateButton = null!;

    // Until the player puts the banner aside. The newest version may only be known once the screen is up, or while
    // the cloud's question stands over it.
    bool updateSetAside;

    public override bool ShowBottomBar() => false;

    public override void OpenPanel()
    {
        updateSetAside = false;
        base.OpenPanel();
    }

    public void CloseNewUpdatePanel()
    {
        updateSetAside = true;
        newUpdatePanel.Active = newUpdateNoMoreWarningsPanel.Active = false;
        UpdateButtonsAndAnimations(animate: true);
    }

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        UpdateBanner();
        resourcePanels[0].UpdatePanel();
        var others = resourcePanels[1..];
        foreach (var panel in others)
        {
            panel.Active = panel.GetCurrency().IsDiscovered();
            if (panel.Active)
                panel.UpdatePanel();
        }
        mainPanel.X = 370 - 185 * others.Count(panel => panel.Active);
        var doubling = GetOfflineManager().doubleOfflineReward;
        doubleButton.Active = doubling.CanAfford();
        storesFullText.Active = !doubleButton.Active && doubling.gameEntity is OfflineEarnings earnings
            && earnings.GetFullResources().Count > 0 && !earnings.IsPaid;
        offlineTime.Text = ConvertToTime(GetOfflineManager().cachedOfflineTime, showSeconds: false);
        eventSummaryPanel.UpdatePanel();
        seasonalEventSummaryPanel.Active = GetSeasonalManager().GetActiveSeasonalEntity() is not null;
        seasonalEventSummaryPanel.UpdatePanel();
    }

    void UpdateBanner()
    {
        newUpdatePanel.Active = newUpdateNoMoreWarningsPanel.Active =
            !updateSetAside && GetSaveManager().WarnGameOfLatestCloudVersion();
        var hasPage = Services.Settings.GamePageLink.Length > 0;
        newUpdateButton.Active = hasPage;
        newUpdateMessage.Text = $"Ombrelix {GetSaveManager().GetCloudVersionNumber()} is out, and this is "
            + $"{GetGameManager().GetVersionNumber()}." + (hasPage ? " Fetch it from the game's page?" : "");
    }

    public override void UpdatePanelOnSecond()
    {
        eventSummaryPanel.UpdateProgressBars();
        seasonalEventSummaryPanel.UpdatePanelOnSecond();
    }
}
