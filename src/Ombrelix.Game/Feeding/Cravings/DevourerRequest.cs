namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>One craving: so many of one creature, for a reward.</summary>
public sealed class DevourerRequest(DevourerRequestHolder holder, int rowNumber, TableRow row)
{
    public readonly DevourerRequestHolder requestHolder = holder;
    public readonly int number = rowNumber;
    public readonly EntityID requiredEntityID = row.GetEntityID("requiredEntityID");
    public readonly int requiredGoal = row.GetInt("requiredGoal");

    /// <summary>Drawn from the holder's pool any number of times, rather than handed out once in its turn.</summary>
    public readonly bool random = row.GetBool("random");
    public readonly EntityID rewardEntity = row.GetEntityID("dropType1");
    public readonly int rewardAmount = row.GetInt("dropAmount1");
}
