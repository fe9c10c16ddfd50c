namespace Ombrelix.Game.Core.Offline;

/// <summary>Tells the player how long they were away, and what the lair made meanwhile.</summary>
public sealed class UIOffline : UIClass
{
    public Label offlineTime = null!;

    /// <summary>Mana, which always shows, then the resources that have to be discovered.</summary>
    public UIOfflinePanel[] resourcePanels = [];
    public Node mainPanel = null!;

    public override bool ShowBottomBar() => false;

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
        offlineTime.Text = ConvertToTime(GetOfflineManager().cachedOfflineTime, showSeconds: false);
    }
}
