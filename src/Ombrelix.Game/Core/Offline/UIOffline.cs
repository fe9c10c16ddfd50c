namespace Ombrelix.Game.Core.Offline;

/// <summary>Tells the player how long they were away, and what the lair made meanwhile.</summary>
public sealed class UIOffline : UIClass
{
    public Label offlineTime = null!;

    /// <summary>Ombrelix, in what he wears.</summary>
    public Animator ombrelixPortrait = null!;

    /// <summary>Under the time, after an absence longer than the most that counts: how much of it did.</summary>
    public Label countedText = null!;

    /// <summary>Mana, which always shows, then the resources that have to be discovered, then Gold when it came in.</summary>
    public UIOfflinePanel[] resourcePanels = [];
    public Node mainPanel = null!;

    /// <summary>From the left of one resource's panel to the next.</summary>
    public float panelStep;
    public GameButton doubleButton = null!;

    /// <summary>Under the button: which of the figures doubling would add to, since it leaves Gold and full stores alone.</summary>
    public Label doublesText = null!;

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
            panel.Active = panel.ShowsOffline();
            if (panel.Active)
                panel.UpdatePanel();
        }
        // Centred in the room of every panel there is.
        mainPanel.X = panelStep / 2 * (others.Length - others.Count(panel => panel.Active));
        var doubling = GetOfflineManager().doubleOfflineReward;
        var earnings = doubling.gameEntity as OfflineEarnings;
        doubleButton.Active = doubling.CanAfford();
        storesFullText.Active = !doubleButton.Active && earnings is not null
            && earnings.GetFullResources().Count > 0 && !earnings.IsPaid;
        // Gold came in too, but only the stores that refill are doubled.
        var undoubled = string.Join(" and ", others
            .Where(panel => panel.Active && !panel.GetCurrency().HasCap()).Select(panel => panel.GetCurrency().GetEntityName()));
        doublesText.Active = doubleButton.Active && earnings is not null;
        doublesText.Text = (earnings?.DescribeWhatDoubles() ?? "") + (undoubled.Length > 0 ? $", not {undoubled}" : "");
        storesFullText.Text = undoubled.Length > 0 ? $"Full up, and {undoubled} is not doubled" : "Full up: nothing to double";
        var offline = GetOfflineManager();
        offlineTime.Text = ConvertToTime(offline.cachedTimeAway, showSeconds: false);
        countedText.Active = offline.cachedTimeAway > offline.cachedOfflineTime;
        countedText.Text = $"Only the first {ConvertToTime(offline.cachedOfflineTime, showSeconds: false)} count";
        ombrelixPortrait.Set = GetSkinManager().GetWornPortrait(EntityID.CharacterNecromancer) ?? ombrelixPortrait.Set;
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
