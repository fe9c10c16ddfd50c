namespace Ombrelix.Game.Core;

/// <summary>A saved counter with a limit, such as how often an offer may be claimed.</summary>
public class TrackerEntity : GameEntity
{
    public int maxAmount;
    public bool allowPurchaseAtMax;

    public override int GetMaxQuantity() => maxAmount;
}
