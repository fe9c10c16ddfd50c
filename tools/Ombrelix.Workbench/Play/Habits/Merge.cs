namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Merges any two that go together.</summary>
public sealed class Merge : IHabit
{
    public bool Act(Player player)
    {
        var entities = player.Dungeon.Entities;
        for (var i = 0; i < entities.Count; i++)
        {
            for (var j = i + 1; j < entities.Count; j++)
            {
                if (GoTogether(entities[i], entities[j]))
                    return player.Drop(entities[j], entities[i]);
            }
        }

        return false;
    }

    // Asking an entity itself would roll for a skipped level, and so change the game.
    static bool GoTogether(PhysicalEntity one, PhysicalEntity other) =>
        (one is KeyPartEntity part ? part.otherKeyPart : one is CreatureLegendaryEntity legend ? legend.otherLegendary : one.entityID)
        == other.entityID && one.GetMergeResult(false) is not null;
}
