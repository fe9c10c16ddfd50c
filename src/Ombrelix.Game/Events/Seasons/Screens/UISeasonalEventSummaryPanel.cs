/*
 * Shows the active season's name, score, portraits and time, and whether it has started.
 * UpdatePanel fills the whole card, and UpdatePanelOnSecond keeps the time current.
 */
namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The season's card on the screen that greets a player who has been away.</summary>
public sealed class UISeasonalEventSummaryPanel : UIPanel
{
    public Animator groundskeeperPortrait = null!;
    public Animator ombrelixPortrait = null!;
    public Label scoreText = null!;
    public Label timeText = null!;
    public Node activePanel = null!;
    public Node notStartedPanel = null!;

    public override void UpdatePanel()
    {
        var seasons = GetSeasonalManager();
        // Without a season nothing below runs, and the card keeps what it had.
        if (seasons.activeSeasonalEntity is not { } season)
            return;
        // A currency that is not found gives a score of 0 and no icon.
        var score = GetCurrencyManager().FindCurrencyByID(season.scoreCurrency);
        mainName?.Text = season.GetEntityName();
        mainIcon?.Sprite = score?.GetEntityIcon();
        scoreText.Text = ConvertToNiceNumber(score?.GetQuantity() ?? 0);
        Portray(groundskeeperPortrait, season.groundskeeperAnimator);
        Portray(ombrelixPortrait, season.ombrelixAnimator);
        activePanel.Active = seasons.IsEventStarted();
        notStartedPanel.Active = !activePanel.Active;
        // Writes the time at once, without waiting for the next tick.
        UpdatePanelOnSecond();
    }

    /// <summary>
    /// The end is checked first, so Finished replaces the countdown.
    /// </summary>
    public override void UpdatePanelOnSecond() => timeText.Text = GetSeasonalManager().IsEventOver()
        ? "Finished"
        : ConvertToTime(GetSeasonalManager().GetTimeUntilEndOfEvent(), showSeconds: false);

    /// <summary>
    /// The animation set goes in before the trigger, so that the trigger acts on the new look.
    /// </summary>
    static void Portray(Animator portrait, AnimationSet look)
    {
        portrait.Set = look;
        portrait.SetTrigger("Icon");
    }
}
