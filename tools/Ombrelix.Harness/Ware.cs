namespace Ombrelix.Harness;

/// <summary>Something to buy, for trying lists and dialogs without leaning on the game's prices.</summary>
public sealed class Ware : GameEntity
{
    public Action? onBought;
    public ConfirmID followUp;

    public override int GetMaxQuantity() => 2;

    public override ConfirmID ShowConfirmOnPurchase() => followUp;

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        IncreaseQuantity(1);
        onBought?.Invoke();
    }
}
