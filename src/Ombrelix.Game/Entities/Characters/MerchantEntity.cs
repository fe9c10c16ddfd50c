namespace Ombrelix.Game.Entities.Characters;

/// <summary>A visitor who brings new wares each time, and stays until he has sold one.</summary>
public sealed class MerchantEntity : CharacterEntity
{
    public override int GetSpawnLimit() => 1 + (int)GetBonusManager().GetBonusAmount(BonusID.MerchantSpawn);

    public override string GetSecondaryText() => "Tap to see the Merchant's Wares.";

    public override void PressedEntity() => GetUIManager().OpenUIByID(UIID.Merchant, animate: true);

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        GetTradeManager().RefreshMerchantTrades();
    }
}
