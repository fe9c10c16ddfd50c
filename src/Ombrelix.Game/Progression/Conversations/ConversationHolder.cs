/*
 * Sorts an entity's conversations into one list per context and picks from them on request. The
 * lists are filled either from the table by LoadData or from another holder by ShareConversations,
 * and both go through GetConversationList. ConversationManager then asks whether a context has
 * anything playable, draws a holder by weight, and takes a random conversation from it.
 */
namespace Ombrelix.Game.Progression.Conversations;

/// <summary>All that one entity has to say, by context.</summary>
public sealed class ConversationHolder : GameClass
{
    public readonly List<Conversation> normalConversations = [];
    public readonly List<Conversation> fedSuccessConversations = [];
    public readonly List<Conversation> fedFailureConversations = [];
    public readonly List<Conversation> pickupSelfConversations = [];
    public readonly List<Conversation> pickupOtherConversations = [];
    public readonly List<Conversation> mergedSelfConversations = [];
    public readonly List<Conversation> mergedOtherConversations = [];
    public readonly List<Conversation> combatSuccessConversations = [];
    public readonly List<Conversation> combatFailureConversations = [];
    public readonly List<Conversation> spawnItemConversations = [];
    public readonly List<Conversation> tapOmbrelixConversations = [];
    public readonly List<Conversation> panicConversations = [];

    /// <summary>
    /// Must be set before LoadData unless there is an override, since its ID then names the rows.
    /// </summary>
    public PhysicalEntity attachedEntity = null!;

    /// <summary>Whose rows are read, if not the attached entity's own.</summary>
    public EntityID overrideEntityID;

    /// <summary>Reads the rows whose keys are the speaker's name and then 0, 1, 2 and so on.</summary>
    public void LoadData(DataTable table)
    {
        var speaker = overrideEntityID != EntityID.None ? overrideEntityID : attachedEntity.entityID;
        // Reading ends at the first number whose row has no text, so a speaker with rows 0, 1 and
        // 3 gets only the first two. Numbers must run without gaps, whatever mix of contexts they
        // have.
        for (var number = 0; table[$"{speaker}{number}"] is var row && row.Has("conversationText"); number++)
            GetConversationList(row.GetEnum<ConversationContext>("conversationContext")).Add(new(number, row));
    }

    /// <summary>Takes the conversations that another holder has read already.</summary>
    public void ShareConversations(ConversationHolder other)
    {
        // The Conversation objects themselves are shared, which works because their fields are
        // readonly, while each holder keeps its own lists. The entries are appended, so a second
        // call with the same holder would double them.
        foreach (var context in Enum.GetValues<ConversationContext>())
            GetConversationList(context).AddRange(other.GetConversationList(context));
    }

    /// <summary>
    /// Returns the list itself, not a copy: LoadData and ShareConversations add to it through this
    /// method. Normal has no arm of its own and falls to the last one, as would a new context until
    /// it is given a list here.
    /// </summary>
    public List<Conversation> GetConversationList(ConversationContext newContext) => newContext switch
    {
        ConversationContext.FedSuccess => fedSuccessConversations,
        ConversationContext.FedFailure => fedFailureConversations,
        ConversationContext.PickUpSelf => pickupSelfConversations,
        ConversationContext.PickUpOther => pickupOtherConversations,
        ConversationContext.MergedSelf => mergedSelfConversations,
        ConversationContext.MergedOther => mergedOtherConversations,
        ConversationContext.CombatSuccess => combatSuccessConversations,
        ConversationContext.CombatFailure => combatFailureConversations,
        ConversationContext.SpawnItem => spawnItemConversations,
        ConversationContext.TapOmbrelix => tapOmbrelixConversations,
        ConversationContext.Panic => panicConversations,
        _ => normalConversations,
    };

    /// <summary>
    /// With no entity to remark on, each conversation passes, even one that names a required type,
    /// family or ID.
    /// </summary>
    public static bool IsConversationPlayable(Conversation newConversation, PhysicalEntity? physicalEntity) =>
        newConversation.PassedSpecificChecks(physicalEntity);

    public bool HasConversationsInContext(ConversationContext newContext, PhysicalEntity? newEntity) =>
        GetConversationList(newContext).Exists(conversation => IsConversationPlayable(conversation, newEntity));

    public Conversation? GetRandomConversation(ConversationContext newContext, PhysicalEntity? physicalEntity)
    {
        var playable = GetConversationList(newContext).FindAll(each => IsConversationPlayable(each, physicalEntity));
        // Null tells the caller that nothing fits, and keeps Random.Pick from being handed an
        // empty list.
        return playable.Count > 0 ? Random.Pick(playable) : null;
    }

    /// <summary>
    /// The share of the draw this holder gets when the manager picks a commentator: weight 3 beside
    /// weight 1 takes the draws 0, 1 and 2 out of 0 to 3.
    /// </summary>
    public int GetConversationHolderWeight() => attachedEntity.GetConversationWeight();
}
