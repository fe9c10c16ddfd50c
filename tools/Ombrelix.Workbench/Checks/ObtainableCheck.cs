namespace Ombrelix.Workbench.Checks;

/// <summary>Finds the entities of the Dungeon, and the relics, that no source in <see cref="Reach"/> leads to.</summary>
public sealed class ObtainableCheck : GameCheck
{
    public override string Name => "Every entity of the Dungeon, and every relic, can be obtained";

    protected override IEnumerable<string> FindFaults(GameManager game)
    {
        var reach = Reach.InTheEnd(game);
        return Enum.GetValues<EntityID>()
            .Where(id => game.dungeonManager.FindPhysicalEntity(id) is ({ linkedRoom: Room.Dungeon } or RelicEntity))
            .Where(id => !reach.Has(id))
            .Select(id => $"{id}: nothing leads to it");
    }
}
