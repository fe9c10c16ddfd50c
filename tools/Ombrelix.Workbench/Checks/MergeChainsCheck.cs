/*
 * Follows each entity to its merge result and checks that the link holds from both ends, stays in
 * one room and comes to a stop. Two kinds of entity merge with a different partner instead of
 * their own like, and PartnerOf tells which.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>The info screen walks a chain in both directions, and a merge never asks which room its result is for.</summary>
public sealed class MergeChainsCheck : BoardEntityCheck
{
    public override string Name => "Merge chains link both ways and end, and no skip reaches a limited legendary";

    protected override IEnumerable<string> FaultsOf(PhysicalEntity entity, IReadOnlyList<PhysicalEntity> all)
    {
        var partner = all.FirstOrDefault(other => other.entityID == PartnerOf(entity));
        // PartnerOf(null) is None, so a partner that does not exist fails the first comparison and
        // its result is never read.
        if (PartnerOf(entity) != EntityID.None
            && (PartnerOf(partner) != entity.entityID || partner!.mergeResult != entity.mergeResult))
            yield return $"{PartnerOf(entity)} does not name it as its partner for the same result";
        if (entity.mergeResult is not { } result)
            yield break;
        // A result names only one origin, so for a pair either half will do.
        if (result.mergedFrom != entity && result.mergedFrom != partner)
            yield return $"merges into {result.entityID}, which is made from {result.mergedFrom?.entityID}";
        if (result.linkedRoom != entity.linkedRoom)
            yield return $"merges into {result.entityID}, which belongs to another room";
        // A chain that ends cannot have more links than there are entities. Skip stops one link
        // beyond that number, which also ends the walk on a circle.
        if (LinksAbove(entity).Skip(all.Count).Any())
            yield return "its chain runs in a circle";
        // A skip goes two links up at once, so the entity to examine is the result of the result.
        if (entity is CreatureEntity { legendary: false } && result.mergeResult is CreatureLegendaryEntity { limit: > 0 } limited)
            yield return $"a level skip would make {limited.entityID} without heeding its limit";
    }

    static EntityID PartnerOf(PhysicalEntity? entity) => entity switch
    {
        CreatureLegendaryEntity legendary => legendary.otherLegendary,
        KeyPartEntity half => half.otherKeyPart,
        _ => EntityID.None,
    };

    /// <summary>
    /// Runs for ever on a circular chain, so a caller must limit how many links it takes.
    /// </summary>
    static IEnumerable<PhysicalEntity> LinksAbove(PhysicalEntity entity)
    {
        for (var link = entity.mergeResult; link is not null; link = link.mergeResult)
            yield return link;
    }
}
