/*
 * Fills one entry of the event list: the overview card and best score when the panel is built, and
 * the playable or waiting half on each progress refresh. The cooldown comes from the event manager
 * and takes no event, so every entry opens or closes on the same value.
 */
namespace Ombrelix.Game.Events.Screens;

/// <summary>An event with its best score, and either the button that starts it or the time until it can be.</summary>
public sealed class UIEventSelectPanel : UIPanel
{
    public UIPanel overviewPanel = null!;
    public Label highScoreText = null!;
    public Node eventPlayablePanel = null!;
    public Node eventNotPlayablePanel = null!;
    public Label eventCoolDownText = null!;

    EventEntity Event => (EventEntity)activeGameEntity!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        overviewPanel.BuildPanel(Event.eventOverviewEntity);
        highScoreText.Text = Event.highScoreStat.GetValueText();
    }

    public override void UpdateProgressBars()
    {
        var cooldown = GetEventManager().GetEventCooldownRemaining();
        eventCoolDownText.Text = ConvertToTime(cooldown, showSeconds: false);
        // At a cooldown of 0 the playable node shows and the button works; at 1 the waiting node
        // takes over.
        eventPlayablePanel.Active = cooldown <= 0;
        eventNotPlayablePanel.Active = cooldown > 0;
        mainButton!.SetInteractability(cooldown <= 0);
    }

    public override void OnPressPrimary() => GetEventManager().PlayStartCutscene(Event);
}
