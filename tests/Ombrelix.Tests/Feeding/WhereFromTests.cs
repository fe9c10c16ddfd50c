/*
 * Checks what the game tells the player about where a craved creature comes from, in two ways. The
 * theory compares whole sentences and the icon in the request dialog with fixed text. The fact
 * sweeps the creatures that the devourer's requests can ask for, calls Trace on each, and holds
 * the resulting merge chain and station spans against the raw drop tables, which Drops reads on
 * its own so that the parser isn't checked against itself.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Feeding;

/// <summary>What "Where From?" says of a craved creature, held against the drop tables and the merge chains.</summary>
public sealed class WhereFromTests
{
    /// <summary>
    /// The icon belongs to the lowest station that spawns something named in the text, not the
    /// craved creature itself: a Shade needs a Lvl 2 Lectern, yet Lectern 1 is shown because it
    /// gives Shadowy Scroll.
    /// </summary>
    [Theory]
    [InlineData(CreatureSkeleton4, StationGrave1, "This Skeleton Archer is merged up from Bones, by way of Ribcage, Skeleton, Skeleton Ruffian and "
        + "Skeleton Soldier. Bones can be spawned from a Lvl 1 to 4 Grave, and Skeleton from a Lvl 4 or higher Grave.")]
    [InlineData(CreatureShade1, StationLectern1, "This Shade can be spawned from a Lvl 2 or higher Lectern. It is also merged up from "
        + "Shadowy Scroll. Shadowy Scroll can be spawned from a Lvl 1 to 4 Lectern.")]
    [InlineData(CreatureSpider1, StationFoulChicken1, "This Cellar Spider is merged up from Green Egg. Green Egg can be spawned from a Foul "
        + "Chicken of any level.")]
    [InlineData(CreaturePeacefulSoul1, StationSoulConverter1, "This Peaceful Soul can be spawned from a Lvl 2 Soul Grinder. It is also "
        + "merged up from Soul Fragment. Soul Fragment can be spawned from a Soul Grinder of any level.")]
    [InlineData(CreatureGuzzler1, StationCrashedSaucer3, "This Guzzler is merged up from Cracked Jar, by way of Pink Puddle and Hungry Blob. "
        + "Cracked Jar can be spawned from a Lvl 3 or higher Crashed Saucer, and Pink Puddle from a Lvl 4 or higher Crashed Saucer.")]
    public void It_names_the_merges_and_the_humblest_stations_that_spawn_them(EntityID creature, EntityID shown, string said)
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(40);
        var dialog = game.Open(ConfirmID.DevourerRequestRequiredStation, game.Template(creature));
        Assert.Equal((said, game.Template(shown).GetEntityIcon()), (dialog.mainDesc!.Text, dialog.mainIcon!.Sprite));
    }

    [Fact]
    public void Every_creature_that_can_be_craved_is_traced_as_the_tables_have_it()
    {
        using var game = TestGame.PastTutorial();
        var stations = game.Manager.stationManager.stations;
        var craved = game.Manager.devourerManager.devourerRequestHolders
            .SelectMany(holder => holder.AllRequests).Select(request => request.requiredEntityID).Distinct().ToList();
        // The loop below would pass on an empty list, so the sweep must first prove that it has
        // creatures to check.
        Assert.True(craved.Count > 50);
        foreach (var creatureID in craved)
        {
            var origin = game.Manager.lairManager.entityParser.Trace(game.Template(creatureID), stations);
            Assert.NotNull(origin.Start);
            // A chain may start only with something that isn't merged from anything, or that comes
            // from a station; otherwise a lower merge was missed.
            Assert.True(origin.Chain[0].mergedFrom is null or StationEntity, $"{creatureID}: the chain stops short");
            // Neighbours must link up: for a chain A, B, C this compares B, C with the merge
            // results of A and B. A chain of one compares two empty lists.
            Assert.Equal(origin.Chain.Skip(1), origin.Chain.SkipLast(1).Select(step => step.mergeResult!));
            Assert.Equal(creatureID, origin.Chain[^1].entityID);
            foreach (var span in origin.Spawns)
            {
                // These are the ends of the span within its station chain. With positions 0 to 3,
                // the lower check is skipped and position 4 must not drop the member.
                var (first, last) = (IndexIn(span, span.Stations[0]), IndexIn(span, span.Stations[^1]));
                Assert.All(span.Stations, station => Assert.Contains(span.Member.entityID, Drops(station)));
                Assert.True(first == 0 || !Drops(span.Chain[first - 1]).Contains(span.Member.entityID), $"{creatureID}: a lower level drops it");
                Assert.True(last == span.Chain.Count - 1 || !Drops(span.Chain[last + 1]).Contains(span.Member.entityID),
                    $"{creatureID}: a higher level drops it too");
                // Looks beyond the span's own chain: no ordinary spawner of a lower level may drop
                // the member. Legendary stations are left out of this comparison.
                Assert.DoesNotContain(stations.OfType<SpawnerEntity>(), station => !station.legendary
                    && station.level < span.Stations[0].level && Drops(station).Contains(span.Member.entityID));
            }
        }

        static int IndexIn(StationSpan span, StationEntity station) => span.Chain.ToList().IndexOf(station);
    }

    // Read straight from the tables, whichever resource the saucers run on.
    static IEnumerable<EntityID> Drops(StationEntity station) =>
        (station is CrashedSaucerEntity saucer ? saucer.dropTables : [station.dropTable!])
        .SelectMany(table => table.entityIDs.Zip(table.entityChances).Where(entry => entry.Second > 0).Select(entry => entry.First));
}
