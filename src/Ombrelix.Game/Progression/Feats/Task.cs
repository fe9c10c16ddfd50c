namespace Ombrelix.Game.Progression.Feats;

/// <summary>One Feat as its row describes it. Progress is kept by the <see cref="TaskEntity"/> that it is copied into.</summary>
public sealed class Task(TableRow row, int number)
{
    public readonly int number = number;
    public readonly string entityName = row.GetString("entityName");
    public readonly string entityDesc = row.GetString("entityDesc");
    public readonly string taskHint = row.GetString("taskHint");
    public readonly int taskGoal = row.GetInt("taskGoal");
    public readonly TaskType taskType = row.GetEnum<TaskType>("taskType");

    /// <summary>The first is the main one, where None stands for anything. Only owning looks at the others.</summary>
    public readonly EntityID[] taskEntityIDs = [row.GetEntityID("taskEntityID"), .. row.GetEntityIDArray("taskEntityID").Skip(1)];
    public readonly EntityID entityToGrant = row.GetEntityID("reward");
}
