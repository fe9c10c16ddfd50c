/*
 * Counts the switches that are on and sets the limit that BlockCraving checks before it turns on
 * another. The blocked families are worked out from the switches on each call, so no second list
 * has to be kept in step.
 */
namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>Holds the craving blocks, and knows how many of them may be on at once.</summary>
public sealed class BlockDevourerRequestManager : Manager
{
    public readonly List<BlockDevourerRequestEntity> blockDevourerRequestEntities = [];

    /// <summary>The bonus that allows more blocks.</summary>
    public BonusEntityMultiple blockDevourerCounter = null!;

    IEnumerable<BlockDevourerRequestEntity> Blocked => blockDevourerRequestEntities.Where(block => block.IsBlocked());

    public override IEnumerable<GameEntity> GetAllEntitiesForLoadData() => blockDevourerRequestEntities;

    /// <summary>
    /// A bonus of 0 still allows one block, and a fraction is cut off, so 2.9 allows 2.
    /// </summary>
    public int MaxNumberOfBlocks() => Math.Max(1, (int)GetBonusManager().GetBonusAmount(BonusID.DevourerRequestBlock));

    public int NumberOfCreaturesBlocked() => Blocked.Count();

    public bool IsMaximumNumberOfCreaturesBlocked() => NumberOfCreaturesBlocked() >= MaxNumberOfBlocks();

    /// <summary>
    /// Should more be on than the limit allows, the first in list order count: with three on and a
    /// limit of 2, the third is left out.
    /// </summary>
    public List<EntityFamily> GetBlockedDevourerRequestFamilies() =>
        [.. Blocked.Take(MaxNumberOfBlocks()).Select(block => block.entityFamilyToBlock)];

    public override void ResetManager() => blockDevourerRequestEntities.ForEach(block => block.UnblockCraving());
}
