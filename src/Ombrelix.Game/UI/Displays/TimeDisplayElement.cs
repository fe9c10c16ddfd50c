/*
 * Rewrites the label with the time left until the chosen boundary, once on start, once on enabling
 * and then whenever the UI manager raises updateTime, until it is disabled.
 */
namespace Ombrelix.Game.UI.Displays;

/// <summary>A countdown to the next calendar boundary, which ticks while it is on show.</summary>
public sealed class TimeDisplayElement : GameClass
{
    public TimeUntil timeUntil;
    public Label timeText = null!;

    /// <summary>Shows the bare time.</summary>
    public bool noText;

    public void UpdateTime()
    {
        if (!HasGameManager || !IsActiveInScene)
            return;
        var prefix = noText ? "" : "Refreshes ";
        var calendar = GetOfflineManager();
        // The event text is used as it comes, without the prefix even when noText is false. The
        // week leaves out seconds, and None keeps whatever the label already reads.
        timeText.Text = timeUntil switch
        {
            TimeUntil.EightHour => prefix + ConvertToTime(calendar.GetTimeTillNextEightHours(), showSeconds: true),
            TimeUntil.Day => prefix + ConvertToTime(calendar.GetTimeTillNextDay(), showSeconds: true),
            TimeUntil.Event => GetEventManager().GetTimeTillNextTheshold(),
            TimeUntil.Week => prefix + ConvertToTime(calendar.GetTimeTillNextWeek(), showSeconds: false),
            _ => timeText.Text,
        };
    }

    protected override void OnStart() => UpdateTime();

    protected override void OnEnable()
    {
        if (!HasGameManager)
            return;
        // Refreshing before subscribing replaces a stale time at once instead of at the next tick.
        UpdateTime();
        GetUIManager().updateTime += UpdateTime;
    }

    protected override void OnDisable()
    {
        if (HasGameManager)
            GetUIManager().updateTime -= UpdateTime;
    }
}
