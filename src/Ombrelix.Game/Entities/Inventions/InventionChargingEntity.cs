/*
 * Keeps the seconds of recharge left as one saved number under chargeKey, and lets the
 * conversation, animation, icon and bubble offset follow from whether it is above zero. Drain
 * fills it to the full time; Charge takes seconds off, called by a one-second routine during play
 * and by AdjustOfflineTime for time away. Entities built with the same key share one charge.
 */
namespace Ombrelix.Game.Entities.Inventions;

/// <summary>An invention that must stand in the lair for some hours between uses, and looks and talks the part.</summary>
public abstract class InventionChargingEntity(string chargeKey, int rechargeSeconds) : InventionEntity
{
    public ConversationHolder? chargingConversationHolder;
    public AnimationSet? chargingAnimation;
    public Sprite? chargingEntityIcon;
    public float dragChargeOffset;
    public float bubbleChargeOffset;

    public int GetTotalRechargeTime() => rechargeSeconds;

    public int GetChargeTimeRemaining() => GetSaveManager().GetSaveInt(chargeKey);

    public void SetChargeTimeRemaining(int seconds) => GetSaveManager().SetSaveInt(chargeKey, seconds);

    public bool IsCharging() => GetChargeTimeRemaining() > 0;

    public override string GetSecondaryText() => "";

    public override ConversationHolder? GetConversationHolder() =>
        IsCharging() ? chargingConversationHolder : base.GetConversationHolder();

    public override AnimationSet? GetPhysicalAnimation() => IsCharging() ? chargingAnimation : base.GetPhysicalAnimation();

    public override Sprite? GetEntityIcon() => IsCharging() ? chargingEntityIcon : base.GetEntityIcon();

    public override Vector2 GetBubbleOffset() =>
        IsCharging() ? new(0, IsDragged() ? dragChargeOffset : bubbleChargeOffset) : base.GetBubbleOffset();

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        SetNextProduction();
    }

    public override void PostRestoreSpecific() => SetNextProduction();

    public void SetNextProduction()
    {
        // Stops the old routine first, for two running side by side would take two seconds off for
        // each one that passes.
        StopRoutines();
        StartRoutine(Recharge());
    }

    public override void Reset() => SetChargeTimeRemaining(0);

    /// <summary>
    /// Saturates, so that an absence too long for an int becomes the largest int and simply empties
    /// the charge.
    /// </summary>
    public override void AdjustOfflineTime(double offlineTime, bool timeWarp) => Charge(int.CreateSaturating(offlineTime));

    protected void Drain()
    {
        SetChargeTimeRemaining(GetTotalRechargeTime());
        UpdateVisuals();
    }

    void Charge(int seconds)
    {
        SetChargeTimeRemaining(Math.Max(0, GetChargeTimeRemaining() - seconds));
        UpdateVisuals();
    }

    IEnumerable<Wait> Recharge()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // A full charge is left alone, which spares a save and a redraw every second.
            if (IsCharging())
                Charge(1);
        }
    }
}
