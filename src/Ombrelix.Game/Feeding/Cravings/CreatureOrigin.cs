namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>Where a creature comes from: the merges that lead up to it, and the stations that spawn any step of them.</summary>
/// <param name="Chain">From the first thing that is merged up to the creature, to the creature itself.</param>
/// <param name="Spawns">For each step of the chain that a station spawns, the humblest such stations, in the chain's order.</param>
public sealed record CreatureOrigin(PhysicalEntity Creature, IReadOnlyList<PhysicalEntity> Chain, IReadOnlyList<StationSpan> Spawns)
{
    /// <summary>Where to begin: the first step of the chain that a station spawns.</summary>
    public StationSpan? Start => Spawns.FirstOrDefault();

    /// <summary>
    /// Says whether a station spawns the creature itself, what it is merged up from, and which stations spawn the first step
    /// and the step nearest to it; the steps between add little but length.
    /// </summary>
    public string Describe()
    {
        var name = Creature.GetEntityName();
        List<string> sentences = [];
        var own = Spawns.FirstOrDefault(span => span.Member == Creature);
        if (own is not null)
            sentences.Add($"This {name} can be spawned from {own.Describe()}.");
        if (Chain.Count > 1)
        {
            var steps = Chain.Skip(1).SkipLast(1).Select(step => step.GetEntityName()).ToList();
            var byWay = steps.Count == 0 ? "" : ", by way of " + JoinWithAnd(steps);
            sentences.Add($"{(own is null ? $"This {name} is" : "It is also")} merged up from {Chain[0].GetEntityName()}{byWay}.");
            var below = Spawns.Where(span => span != own).ToList();
            if (below is [var first, ..])
            {
                var nearest = below[^1];
                sentences.Add($"{first.Member.GetEntityName()} can be spawned from {first.Describe()}"
                    + (nearest == first ? "." : $", and {nearest.Member.GetEntityName()} from {nearest.Describe()}."));
            }
        }
        return sentences.Count > 0 ? string.Join(" ", sentences) : $"No station spawns this {name}, nor anything it is merged from.";
    }

    static string JoinWithAnd(List<string> names) =>
        names.Count == 1 ? names[0] : string.Join(", ", names.SkipLast(1)) + " and " + names[^1];
}
