namespace Ombrelix.Game.Progression.Conversations;

/// <summary>A few lines with their speakers, and the entities that they may be said about.</summary>
public sealed class Conversation
{
    public readonly int conversationNumber;
    public readonly string[] conversationText;

    /// <summary>Who says each line: the holder, the entity that was reported, or any entity of that kind in the room.</summary>
    public readonly EntityID[] conversationID;
    public readonly EntityType entityRequirementType;
    public readonly EntityID entityRequirementID;
    public readonly EntityFamily entityRequirementFamily;

    public Conversation(int number, TableRow row)
    {
        conversationNumber = number;
        conversationText = row.GetStringArray("conversationText");
        conversationID = row.GetEntityIDArray("conversationID");
        entityRequirementType = row.GetEntityType("entityRequirementType", EntityType.None);
        entityRequirementID = row.GetEntityID("entityRequirementID", EntityID.None);
        entityRequirementFamily = row.GetEntityFamily("entityRequirementFamily", EntityFamily.None);
        if (conversationID.Length != conversationText.Length)
            row.Report("conversationID", "every line needs a speaker");
    }

    public string GetConversationText(int line) => conversationText[line];

    public EntityID GetConversationID(int line) => conversationID[line];

    public bool PassedSpecificChecks(PhysicalEntity? newEntity) =>
        newEntity is null
        || ((entityRequirementFamily == EntityFamily.None || entityRequirementFamily == newEntity.GetEntityFamily())
            && (entityRequirementType == EntityType.None || entityRequirementType == newEntity.GetEntityType())
            && (entityRequirementID == EntityID.None || entityRequirementID == newEntity.entityID));
}
