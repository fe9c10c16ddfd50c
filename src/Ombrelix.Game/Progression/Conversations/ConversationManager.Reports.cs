namespace Ombrelix.Game.Progression.Conversations;

// From something happening to somebody remarking on it.
public sealed partial class ConversationManager
{
    const int OwnLinesChance = 3;

    /// <summary>A report in one of these is heard one time in the number at the same place of the chances.</summary>
    public ConversationContext[] conversationContexts = [];
    public int[] conversationContextChance = [];

    public bool CanConversationsBePlayedYet() =>
        GetTutorialManager().CheckMasterTutorialProgress(TutorialSteps.SkeletonMade, greaterThan: true);

    /// <summary>Reports something that happened to an entity. It may speak up itself, or another may comment.</summary>
    public void PlayConversation(ConversationContext newContext, PhysicalEntity? physicalEntity, bool frequenceCapCheck)
    {
        if (!IsChatOn())
            return;
        var holder = physicalEntity?.GetConversationHolder();
        if (!PlayConversationOnActiveEntity(newContext, physicalEntity))
        {
            if (newContext == ConversationContext.PickUpSelf)
                return;
            if (newContext == ConversationContext.MergedSelf)
                newContext = ConversationContext.MergedOther;
            holder = GetRandomConversationHolderByContext(newContext, physicalEntity);
        }
        StartRandomConversation(holder, newContext, physicalEntity, frequenceCapCheck);
    }

    public void StartRandomConversation(
        ConversationHolder? holder, ConversationContext newContext, PhysicalEntity? physicalEntity, bool frequenceCapCheck)
    {
        // A dialogue has the floor: what brought it on, such as the merge that made the first Zombie, is what it talks
        // about, and a remark under it would stand on that very thing.
        if (!CanConversationsBePlayedYet() || GetTutorialManager().activeTutorialEntity is not null
            || (frequenceCapCheck && !PassedFrequencyCapChance(newContext)))
            return;
        var conversation = holder?.GetRandomConversation(newContext, physicalEntity);
        if (holder?.attachedEntity.IsDragged() == true && newContext != ConversationContext.PickUpSelf)
            return;
        StopConversation(stopForGood: true);
        if (holder is not null && conversation is not null)
            StartSpecificConversation(holder, conversation, physicalEntity);
    }

    static bool IsConversationExcluded(PhysicalEntity? entityToExclude, ConversationHolder conversationHolder) =>
        conversationHolder.attachedEntity.entityID == entityToExclude?.entityID;

    void PlayRandomNormalConversation()
    {
        // A hand that holds or carries something is busy, and chatter would only land on what it is reaching for: the
        // room waits until it lets go.
        if (Scene.Input.TouchCount > 0)
            return;
        var inPanic = GetLairManager().GetActiveRoomManager().IsRoomInPanicState();
        PlayConversation(inPanic ? ConversationContext.Panic : ConversationContext.Normal, null, frequenceCapCheck: true);
    }

    bool PlayConversationOnActiveEntity(ConversationContext newContext, PhysicalEntity? physicalEntity) =>
        newContext is not (ConversationContext.FedSuccess or ConversationContext.MergedOther
            or ConversationContext.CombatSuccess or ConversationContext.SpawnItem)
        && physicalEntity?.GetConversationHolder()?.HasConversationsInContext(newContext, physicalEntity) == true
        && Random.OneIn(OwnLinesChance);

    ConversationHolder? GetRandomConversationHolderByContext(ConversationContext newContext, PhysicalEntity? physicalEntity)
    {
        var candidates = GetAllConversationsHoldersByContext(newContext, physicalEntity);
        var draw = Random.Below(candidates.Sum(holder => holder.GetConversationHolderWeight()));
        return candidates.Find(holder => (draw -= holder.GetConversationHolderWeight()) < 0);
    }

    List<ConversationHolder> GetAllConversationsHoldersByContext(
        ConversationContext newContext, PhysicalEntity? physicalEntity) =>
        GetLairManager().GetActiveRoomManager().GetAllConversationHolders().FindAll(holder =>
            !IsConversationExcluded(physicalEntity, holder) && holder.HasConversationsInContext(newContext, physicalEntity));

    bool PassedFrequencyCapChance(ConversationContext conversationContext) =>
        Random.OneIn(GetChanceOfPlayingContext(conversationContext));

    int GetChanceOfPlayingContext(ConversationContext conversationContext) =>
        conversationContextChance.ElementAtOrDefault(Array.IndexOf(conversationContexts, conversationContext));
}
