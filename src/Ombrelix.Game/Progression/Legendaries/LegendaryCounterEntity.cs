namespace Ombrelix.Game.Progression.Legendaries;

/// <summary>Turns legendaries that stand in the Dungeon into a larger payout of Time Shards. Nothing is saved.</summary>
public class LegendaryCounterEntity : GameEntity
{
    public EntityID[] legendaryIDs = [];
    public float boostAmount;
    public float bonusBoostAmount;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        legendaryIDs = row.GetEntityIDArray("legendaryIDs");
        boostAmount = row.GetFloat("boostAmount");
        bonusBoostAmount = row.GetFloat("bonusBoostAmount");
    }

    public virtual float GetPrestigeBoostAmount() => 0;

    public List<PhysicalEntity> GetAllLegendaryEntities() =>
        [.. legendaryIDs.Select(GetDungeonManager().FindPhysicalEntity).OfType<PhysicalEntity>()];

    public bool IsDiscovered() => GetAllLegendaryEntities().TrueForAll(legendary => legendary.IsDiscovered());

    public string GetBoostText() => $"+{ConvertToNiceNumber(MathF.Round(GetPrestigeBoostAmount() * 100))}%";
}

/// <summary>Pays for the first of its legendary, and again for each.</summary>
public sealed class LegendaryCounterSingleEntity : LegendaryCounterEntity
{
    public int GetNumberOfEntities() => GetDungeonManager().GetAllEntitiesOnGameBoard(legendaryIDs).Count;

    public override float GetPrestigeBoostAmount() =>
        GetNumberOfEntities() is > 0 and var count ? bonusBoostAmount + boostAmount * count : 0;
}

/// <summary>Pays while a whole set of legendaries stands in the Dungeon at once.</summary>
public sealed class LegendaryCounterMultipleEntity : LegendaryCounterEntity
{
    public int GetNumberOfEntities(int number) => GetDungeonManager().GetAllEntitiesOnGameBoard([legendaryIDs[number]]).Count;

    public override float GetPrestigeBoostAmount() =>
        Enumerable.Range(0, legendaryIDs.Length).All(number => GetNumberOfEntities(number) > 0) ? bonusBoostAmount : 0;
}
