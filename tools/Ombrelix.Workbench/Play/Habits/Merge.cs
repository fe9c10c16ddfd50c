/*
 * Drops one entity onto another when a board holds two that would merge. FindPair only searches,
 * so other habits can pass it their own room's entities and make the drop themselves.
 */
namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Merges any two that go together.</summary>
public sealed class Merge : IHabit
{
    public bool Act(Player player) => FindPair(player.Dungeon.Entities) is var (one, other) && player.Drop(other, one);

    public static (PhysicalEntity One, PhysicalEntity Other)? FindPair(IReadOnlyList<PhysicalEntity> entities)
    {
        for (var i = 0; i < entities.Count; i++)
        {
            var partner = PartnerOf(entities[i]);
            for (var j = i + 1; j < entities.Count; j++)
            {
                // A null merge result means that the two cannot go further, so the search moves on
                // to the next pair.
                if (entities[j].entityID == partner && entities[i].GetMergeResult(false) is { } result
                    && !IsOneTooMany(result, entities))
                    return (entities[i], entities[j]);
            }
        }

        return null;
    }

    // Asking the entity itself would roll for a skipped level, and so change the game.
    static EntityID PartnerOf(PhysicalEntity entity) => entity switch
    {
        KeyPartEntity part => part.otherKeyPart,
        CreatureLegendaryEntity legendary => legendary.otherLegendary,
        _ => entity.entityID,
    };

    /// <summary>
    /// With a limit of 1 and one such legendary among the entities, a pair that would make a second
    /// is passed over. A limit of 0 sets no cap.
    /// </summary>
    static bool IsOneTooMany(PhysicalEntity result, IEnumerable<PhysicalEntity> entities) =>
        result is CreatureLegendaryEntity { limit: > 0 and var limit }
        && entities.Count(entity => entity.entityID == result.entityID) >= limit;
}
