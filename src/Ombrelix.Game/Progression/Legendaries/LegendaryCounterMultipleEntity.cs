namespace Ombrelix.Game.Progression.Legendaries;

/// <summary>Pays while a whole set of legendaries stands in the Dungeon at once.</summary>
public sealed class LegendaryCounterMultipleEntity : LegendaryCounterEntity
{
    public int GetNumberOfEntities(int number) => GetDungeonManager().GetAllEntitiesOnGameBoard([legendaryIDs[number]]).Count;

    public override float GetPrestigeBoostAmount() =>
        Enumerable.Range(0, legendaryIDs.Length).All(number => GetNumberOfEntities(number) > 0) ? bonusBoostAmount : 0;
}
