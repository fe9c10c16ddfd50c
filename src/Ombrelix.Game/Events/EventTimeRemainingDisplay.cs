namespace Ombrelix.Game.Events;

/// <summary>The days and hours that an event has left, or the word that it is over.</summary>
public class EventTimeRemainingDisplay : GameClass
{
    public Label daysRemaining = null!;
    public Label timeRemaining = null!;
    public Node timeLeftPanel = null!;
    public Node eventOverPanel = null!;

    /// <summary>The whole days, or else what is left beside them. Seconds show only when nothing else would.</summary>
    public static string GetTimeForDisplay(double seconds, bool getDays)
    {
        if (seconds == 0)
            return "---";
        var (days, rest) = Math.DivRem((long)MathF.Ceiling((float)seconds), 86400);
        if (getDays)
            return ConvertToFullNumber(days) + (days >= 2 ? " Days" : " Day");
        return rest > 0 ? ConvertToTime(rest, showSeconds: false) : "";
    }

    public virtual bool IsEventOver() => GetEventManager().IsEventOver();

    public virtual double GetEventTimeRemaining() => GetEventManager().GetEventTimeRemaining();

    public void UpdateTime()
    {
        eventOverPanel.Active = IsEventOver();
        timeLeftPanel.Active = !eventOverPanel.Active;
        if (eventOverPanel.Active)
            return;
        daysRemaining.Text = GetTimeForDisplay(GetEventTimeRemaining(), getDays: true);
        timeRemaining.Text = GetTimeForDisplay(GetEventTimeRemaining(), getDays: false);
    }
}
