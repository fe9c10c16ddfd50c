/*
 * Keeps the two countdowns and the stage in the save, and moves them on second by second or in one
 * step after time away. The stage follows from the time left: CheckEventStage works it out and,
 * when it has changed, saves it and renews the trades of the active event.
 */
namespace Ombrelix.Game.Events;

/// <summary>The time left, the cooldown, and the three stages of the trades. Both timers may run below zero.</summary>
public sealed partial class EventManager
{
    public const int StageSeconds = 86400;
    public const int Stages = 3;

    const string TimeKey = "ActiveEventTimeRemaining";
    const string CooldownKey = "EventTimeCooldownRemaining";
    const string StageKey = "CurrentEventStage";

    public int GetEventTimeRemaining() => GetSaveManager().GetSaveInt(TimeKey);

    public void SetEventTimeRemaining(int seconds) => GetSaveManager().SetSaveInt(TimeKey, seconds);

    public int GetEventCooldownRemaining() => GetSaveManager().GetSaveInt(CooldownKey);

    public void SetEventCooldownRemaining(int seconds) => GetSaveManager().SetSaveInt(CooldownKey, seconds);

    public int GetEventStage() => GetSaveManager().GetSaveInt(StageKey);

    public void SetEventStage(int stage) => GetSaveManager().SetSaveInt(StageKey, stage);

    public bool IsEventOver() => GetEventTimeRemaining() <= 0;

    /// <summary>
    /// With 200000 seconds left in stage 0, two stages are still to come, so the text counts down
    /// 200000 - 172800 = 27200 seconds.
    /// </summary>
    public string GetTimeTillNextTheshold() => Stages - 1 - GetEventStage() is > 0 and var stagesToCome
        ? "Refreshes " + ConvertToTime(GetEventTimeRemaining() - stagesToCome * StageSeconds, showSeconds: true)
        : "Final Trades";

    public override void ActionsPerSecond()
    {
        ReduceEventTimers(1);
        CheckEventStage();
    }

    // The board is paid first, since honey scores only while there is time left.
    public override void AdjustForOfflineTime(double amount, bool timeWarp)
    {
        // The amount is capped at the time left, so the tiles are paid for no second after the
        // end.
        if (!IsEventOver())
            activeDungeonTiles.ForEach(tile => tile.AdjustOfflineTime(Math.Min(amount, GetEventTimeRemaining()), timeWarp));
        // Any fraction is dropped, and an amount too large for an int becomes its highest value.
        ReduceEventTimers(int.CreateSaturating(amount));
    }

    public void ReduceEventTimers(int seconds)
    {
        // A timer moves only while it is above zero, but one large step can carry it below, where
        // it stays until it is set again.
        if (GetEventCooldownRemaining() > 0)
            SetEventCooldownRemaining(GetEventCooldownRemaining() - seconds);
        if (activeEvent is not null && !IsEventOver())
            SetEventTimeRemaining(GetEventTimeRemaining() - seconds);
    }

    public void CheckEventStage()
    {
        // The bounds belong to the later stage: exactly 172800 seconds left is stage 1, and
        // exactly 86400 is stage 2.
        var stage = GetEventTimeRemaining() switch { > 2 * StageSeconds => 0, > StageSeconds => 1, _ => 2 };
        if (stage == GetEventStage())
            return;
        SetEventStage(stage);
        activeEvent?.SetEventTrades(stage);
        // An open confirmation may be showing a trade whose ware has just changed.
        if (GetUIManager().IsActiveUI(UIID.Confirmation))
            GetUIManager().UpdatePanels();
    }
}
