namespace Ombrelix.Game.Progression.Legendaries;

/// <summary>Pays for the first of its legendary, and again for each.</summary>
public sealed class LegendaryCounterSingleEntity : LegendaryCounterEntity
{
    public int GetNumberOfEntities() => GetDungeonManager().GetAllEntitiesOnGameBoard(legendaryIDs).Count;

    public override float GetPrestigeBoostAmount() =>
        GetNumberOfEntities() is > 0 and var count ? bonusBoostAmount + boostAmount * count : 0;
}
