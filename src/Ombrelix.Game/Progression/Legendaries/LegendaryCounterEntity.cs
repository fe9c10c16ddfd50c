/*
 * Holds a set of legendary IDs and two boost figures read from a table row; subclasses count what
 * stands on the board and override GetPrestigeBoostAmount to turn that into a fraction.
 */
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

    /// <summary>
    /// IDs that resolve to no PhysicalEntity drop out, so positions here can differ from those in
    /// legendaryIDs.
    /// </summary>
    public List<PhysicalEntity> GetAllLegendaryEntities() =>
        [.. legendaryIDs.Select(GetDungeonManager().FindPhysicalEntity).OfType<PhysicalEntity>()];

    public bool IsDiscovered() => GetAllLegendaryEntities().TrueForAll(legendary => legendary.IsDiscovered());

    public string GetBoostText() => $"+{ConvertToNiceNumber(MathF.Round(GetPrestigeBoostAmount() * 100))}%";
}
