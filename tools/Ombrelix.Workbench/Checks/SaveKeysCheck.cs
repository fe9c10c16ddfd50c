using Ombrelix.Game.Core.Requirements;

namespace Ombrelix.Workbench.Checks;

/// <summary>Two things under one key would be bought, claimed and reset together.</summary>
public sealed class SaveKeysCheck : GameCheck
{
    public override string Name => "Everything that keeps state has a save key of its own";

    // The seasons may share theirs, since only one runs at a time and each clears them as it starts.
    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        var seasons = game.seasonalManager.seasonalEntities;
        return seasons.Select(season => seasons.Except([season]).SelectMany(other => other.Subtree()))
            .SelectMany(resting => FaultsAmong([.. game.Scene.Root.Subtree().Except(resting)])).Distinct();
    }

    static IEnumerable<string> FaultsAmong(List<Node> nodes)
    {
        foreach (var sharers in nodes.OfType<GameEntity>().Where(KeepsState).GroupBy(entity => entity.GetSaveString()))
        {
            if (sharers.Count() > 1 || sharers.Key.EndsWith(nameof(EntityID.None), StringComparison.Ordinal))
                yield return $"{sharers.Key} is the key of {string.Join(", ", sharers.Select(each => each.GetType().Name))}";
        }
        var remembered = nodes.OfType<Requirement>().Where(requirement => requirement.saveOnceUnlocked);
        foreach (var key in remembered.Select(requirement => requirement.saveString).Distinct())
        {
            // Every requirement that passes writes its key, whether or not it reads it back.
            if (nodes.OfType<Requirement>().Count(requirement => requirement.saveString == key) > 1)
                yield return $"The requirement key \"{key}\" is shared";
        }
    }

    static bool KeepsState(GameEntity entity) => entity switch
    {
        // These keep theirs on a tile, or none at all.
        PhysicalEntity or BonusEntityPhysical or { entityID: EntityID.SkinRandom } => false,
        BonusEntity or TrackerEntity or TutorialEntity or GrantInventoryItemWithLimit or GrantRelicEntity { limit: > 0 } => true,
        GrantCurrencyBundle grant => grant.locks || grant.increaseCost,
        GrantGameEntity grant => grant.increaseCost,
        _ => entity.entityID != EntityID.None,
    };
}
