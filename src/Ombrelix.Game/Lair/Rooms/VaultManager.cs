/*
 * Runs the Vault, whose board is the ordinary tiles plus a row of pedestals. PlaceTile puts
 * pedestals in activeDungeonTiles as well as in their own list, so restoring, searches and the
 * test for free space cover them too. Bonuses come only from relics on active pedestals, and
 * passing time is handed to the pedestals alone.
 */
namespace Ombrelix.Game.Lair.Rooms;

/// <summary>The room where relics are kept. Only those on an active pedestal give their bonus.</summary>
public sealed class VaultManager() : KeyedRoomManager("VaultRoomunlocked", "Unlocked the Vault Door.")
{
    /// <summary>How far above the room's position the row of pedestals stands.</summary>
    public const float PedestalHeight = 2.85f;
    public const string NoSpace = "No space in the Vault.";

    const int FirstPedestals = 2;

    public readonly List<Func<PedestalDungeonTile>> pedestalDungeonTiles = [];
    public readonly List<PedestalDungeonTile> activePedestalDungeonTiles = [];
    public readonly List<RelicEntity> relics = [];

    public DevourerLevelRelicPrize devourerLevelRelicPrize = null!;

    /// <summary>
    /// Worked out anew at each use, so it follows pedestals as they turn active or inactive; empty
    /// ones drop out.
    /// </summary>
    IEnumerable<RelicEntity> ActiveRelics => activePedestalDungeonTiles
        .Where(tile => tile.IsPedestalActive()).Select(tile => tile.linkedEntity).OfType<RelicEntity>();

    public RelicEntity? FindRelicByID(EntityID relicID) => relics.Find(relic => relic.entityID == relicID);

    public bool CheckPedestalsForMatchingBoost(BonusID bonusID) =>
        ActiveRelics.Any(relic => relic.bonusEntity.bonusID == bonusID);

    /// <summary>Why no relic can be gained, or none while there is room for one.</summary>
    public override string? GetNoSpaceMessage() => AnySpaceOnTheBoard() ? null : NoSpace;

    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) => [devourerLevelRelicPrize];

    /// <summary>
    /// Needs both a reward still to come and the means to claim it.
    /// </summary>
    public override bool ShowNotification() =>
        devourerLevelRelicPrize.GetNextReward() is not null && devourerLevelRelicPrize.CanAfford();

    /// <summary>
    /// Starts at two and adds the whole part of the bonus, up to the number of templates: a bonus
    /// of 3.7 gives five, if there are that many.
    /// </summary>
    public int GetNumberOfPedestals() =>
        Math.Min(FirstPedestals + (int)GetBonusManager().GetBonusAmount(BonusID.PedestalNumber), pedestalDungeonTiles.Count);

    public override void BuildRoom()
    {
        base.BuildRoom();
        BuildPedestals();
    }

    public void BuildPedestals()
    {
        // Empties only the pedestals' own list. The base BuildRoom must have cleared the board
        // just before, or the old pedestals would stay in activeDungeonTiles beside the new.
        activePedestalDungeonTiles.Clear();
        var count = GetNumberOfPedestals();
        for (var index = 0; index < count; index++)
        {
            var pedestal = pedestalDungeonTiles[index]();
            activePedestalDungeonTiles.Add(pedestal);
            // Centres the row on the room: four pedestals stand at -1.5, -0.5, 0.5 and 1.5.
            PlaceTile(pedestal, new(index - (count - 1) / 2f, PedestalHeight));
        }
    }

    public override void UpdateBonusValues()
    {
        foreach (var relic in ActiveRelics)
            relic.UpdateBonusValues();
    }

    public override void ActionsPerSecond() => activePedestalDungeonTiles.ForEach(tile => tile.ReduceLockTime(1));

    public override void AdjustForOfflineTime(double amount, bool timeWarp) =>
        activePedestalDungeonTiles.ForEach(tile => tile.AdjustOfflineTime(amount, timeWarp));
}
