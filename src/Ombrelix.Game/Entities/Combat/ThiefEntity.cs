namespace Ombrelix.Game.Entities.Combat;

/// <summary>The champion who carries valuables, and the key to the Vault for as long as it is wanted.</summary>
public sealed class ThiefEntity : ChampionEntity
{
    public const int VaultKeyDrop = 3;

    const int DailyLimit = 3;

    public override bool CanBeCloned() => false;

    public override int GetSpawnLimit() => DailyLimit + (int)GetBonusManager().GetBonusAmount(BonusID.ThiefSpawn);

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        if (!ShouldDropVaultKey())
            return;
        SetRewardNumber(VaultKeyDrop);
        GetTutorialManager().PlayTutorial(TutorialID.TutorialThiefKey);
    }

    bool ShouldDropVaultKey() =>
        GetLobbyManager().IsRoomUnlocked()
        && !GetVaultManager().IsRoomUnlocked()
        && GetDungeonManager().FindEntityOnGameBoard(EntityID.ItemVaultKey, randomise: false) is null;
}
