namespace Ombrelix.Game.Entities.Inventions;

/// <summary>Undoes a merge: a creature that is dropped on it comes apart into the two that made it.</summary>
public sealed class SplitoEntity() : InventionChargingEntity("SplitoChargeTime", rechargeSeconds: 4 * 3600)
{
    public Func<DisposableAnimation> splitAnimation = null!;

    public bool CanSplit() => !IsCharging();

    public void OnSplit()
    {
        Drain();
        PlayDisposableAnimation(splitAnimation, dungeonTile);
    }
}
