namespace Ombrelix.Game.Economy.Rewards;

/// <summary>Hands over a rift stone, beside the Lobby's tip stone. There are as many as it has prices.</summary>
public sealed class GrantRiftStone : GrantGameEntity
{
    public override AnimationSet? GetAnimatedIcon() => GetPhysicalEntityToGrant()?.GetAnimatedIcon();

    public override int GetMaxQuantity() =>
        purchaseRequirement?.segments is [var first, ..] ? first.currencyType.Length : base.GetMaxQuantity();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        var tipStone = GetLobbyManager().FindEntityOnGameBoard(EntityID.CharacterTipStoneLobby, randomise: false);
        base.PurchaseOrUnlockSuccessful(tipStone?.dungeonTile ?? spawnTile, fromInventory);
    }
}
