namespace Ombrelix.Game.Feeding.Levels;

/// <summary>
/// The relics that some of the Devourer's levels give, once and for all. Its quantity is the lowest level index whose
/// prize has not been claimed.
/// </summary>
public sealed class DevourerLevelRelicPrize : BonusEntity
{
    public const int NoReward = -99;

    /// <summary>The prize of each level index, or none.</summary>
    public GameEntity?[] rewards = [];

    public int GetNextRewardNumber() =>
        Enumerable.Range(0, rewards.Length).Skip(GetQuantity()).FirstOrDefault(index => rewards[index] is not null, NoReward);

    public GameEntity? GetNextReward() => rewards.ElementAtOrDefault(GetNextRewardNumber());

    public override bool CanAfford() => GetDevourerManager().devourerLevel.GetQuantity() >= GetNextRewardNumber();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        if (GetNextReward() is not { } reward)
            return;
        if (!reward.CanAfford())
        {
            ShowMainMessage(VaultManager.NoSpace, high: false);
            return;
        }
        reward.PurchaseOrUnlockEntity(spawnTile);
        SetQuantity(GetNextRewardNumber() + 1);
    }
}
