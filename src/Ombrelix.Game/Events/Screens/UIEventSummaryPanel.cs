/*
 * Shows the running event's name, portraits, score and time, and hides itself when no event is
 * active.
 */
namespace Ombrelix.Game.Events.Screens;

/// <summary>Tells a player who has been away how the event stands.</summary>
public sealed class UIEventSummaryPanel : UIPanel
{
    public Animator tipStoneAnimator = null!;
    public Animator ombrelixAnimator = null!;
    public Label scoreText = null!;
    public Label timeText = null!;

    public override void UpdatePanel()
    {
        Active = GetEventManager().GetActiveEvent() is not null;
        if (GetEventManager().GetActiveEvent() is not { } running)
            return;
        mainName?.Text = running.GetEntityName();
        tipStoneAnimator.Set = running.tipStoneAnimator;
        ombrelixAnimator.Set = running.ombrelixAnimator;
        tipStoneAnimator.SetTrigger("Icon");
        ombrelixAnimator.SetTrigger("Icon");
        scoreText.Text = ConvertToNiceNumber(running.GetEventScore());
        // Fills in the time straight away, so the card does not wait for the next progress
        // refresh.
        UpdateProgressBars();
    }

    /// <summary>
    /// Asks the manager again on each call, so the text changes to Finished at the first refresh
    /// after the event ends.
    /// </summary>
    public override void UpdateProgressBars() => timeText.Text = GetEventManager().IsEventOver()
        ? "Finished"
        : ConvertToTime(GetEventManager().GetEventTimeRemaining(), showSeconds: false);
}
