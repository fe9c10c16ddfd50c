/*
 * Keeps a pedestal's active flag in the save rather than in a field, and switches three images to
 * match it. SetPedestalActive only writes the flag, so UpdateVisuals has to follow it, as
 * ActivatePedestal and DeActivatePedestal both arrange. The lock is separate: ReduceLockTime
 * counts it down, for time spent offline too.
 */
namespace Ombrelix.Game.Lair.Tiles;

/// <summary>A tile of the Vault on which a relic can be activated. Its second quantity is the seconds it stays locked.</summary>
public sealed class PedestalDungeonTile : DungeonTile
{
    public Image pedestalInactive = null!;
    public Image pedestalActiveBG = null!;
    public Image pedestalActiveFG = null!;

    string ActiveKey => field ??= GetSaveString() + "PedestalActive";

    public override PedestalDungeonTile GetPedestalDungeonTile() => this;

    public override Vector2 GetTileSelectorPosition() => new(0, -.5f);

    public override void Initialize()
    {
        base.Initialize();
        UpdateVisuals();
    }

    public override void UpdateSortingOrder()
    {
        base.UpdateSortingOrder();
        // Tile 3 gets 29 for these two and 31 for the foreground, which leaves 30 free between
        // them.
        pedestalInactive.SortingOrder = pedestalActiveBG.SortingOrder = tileNumber * 10 - 1;
        pedestalActiveFG.SortingOrder = tileNumber * 10 + 1;
    }

    public override void OnNewLinkedEntity() => DeActivatePedestal();

    /// <summary>
    /// Saturating keeps an absence too long for an int at int.MaxValue instead of wrapping it to a
    /// negative number, which would lengthen the lock.
    /// </summary>
    public override void AdjustOfflineTime(double offlineTime, bool timeWarp) =>
        ReduceLockTime(int.CreateSaturating(offlineTime));

    public bool IsPedestalActive() => GetSaveManager().GetSaveInt(ActiveKey) == 1;

    public void SetPedestalActive(bool active) => GetSaveManager().SetSaveInt(ActiveKey, active ? 1 : 0);

    public void ActivatePedestal()
    {
        SetPedestalActive(true);
        UpdateVisuals();
    }

    public void DeActivatePedestal()
    {
        // Without a change there is no need to work out the bonuses again.
        if (!IsPedestalActive())
            return;
        SetPedestalActive(false);
        UpdateVisuals();
        GetGameManager().UpdateBonusValues();
    }

    public void UpdateVisuals()
    {
        pedestalActiveBG.Active = pedestalActiveFG.Active = IsPedestalActive();
        pedestalInactive.Active = !IsPedestalActive();
    }

    public void ReduceLockTime(int seconds)
    {
        if (!IsTileLocked())
            return;
        // With 10 seconds left, a reduction of 25 stores 0, not -15, so the test for 0 below
        // unlocks the tile.
        SetSecondaryQuantity(Math.Max(0, GetSecondaryQuantity() - seconds));
        if (GetSecondaryQuantity() == 0)
            SetTileLock(false);
    }
}
