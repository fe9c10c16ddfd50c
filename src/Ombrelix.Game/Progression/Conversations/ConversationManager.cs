/*
 * Runs the conversation that is under way and decides when an idle room should start one.
 * StartSpecificConversation sets the conversation, its holder and its subject, then starts a
 * routine that shows each line in the bubble and moves conversationProgress on. StopConversation
 * clears that shared state, whether the lines ran out or something cut in. Idle chatter comes from
 * ActionsPerSecond, and a greeting from StartNewRoomConversation; both go through the same choice
 * of speaker as reported events.
 */
namespace Ombrelix.Game.Progression.Conversations;

/// <summary>Has the entities of the room talk, one conversation at a time and one line at a time.</summary>
public sealed partial class ConversationManager : Manager
{
    const string ChatOffKey = "gamemasterchat";
    const int IdleLimit = 20;
    const float LineSeconds = 3;

    public Func<SpeechBubble> conversationBubblePrefab = null!;

    /// <summary>It goes when its speaker does, and is then made again.</summary>
    public SpeechBubble? conversationBubble;

    /// <summary>
    /// These three are set together and cleared together; a null conversation is what counts as
    /// silence.
    /// </summary>
    Conversation? activeConversation;
    ConversationHolder? activeConversationHolder;
    PhysicalEntity? activeEntity;
    int normalConversationCounter;
    int conversationProgress;

    public Conversation? GetActiveConversation() => activeConversation;

    public bool NoActiveConversation() => activeConversation is null;

    public int GetConversationProgress() => conversationProgress;

    /// <summary>
    /// The progress is an index into the lines, so it must stay below their number while a
    /// conversation is active.
    /// </summary>
    public string GetActiveConversationText() => activeConversation?.GetConversationText(conversationProgress) ?? "";

    /// <summary>The entity that the conversation is about.</summary>
    public PhysicalEntity? GetActiveGameEntity() => activeEntity.Alive();

    /// <summary>Who says the present line, if they are in the room.</summary>
    public PhysicalEntity? GetActiveConversationEntity() => activeConversation?.GetConversationID(conversationProgress) switch
    {
        null => null,
        EntityID.ConversationActiveEntity => GetActiveGameEntity(),
        EntityID.ConversationHolder => activeConversationHolder?.attachedEntity.Alive(),
        { } speaker => GetLairManager().GetActiveRoomManager().GetConversationEntity(speaker),
    };

    public bool IsChatOn() => GetSaveManager().GetSaveInt(ChatOffKey) == 0;

    public void ToggleChat()
    {
        if (IsChatOn())
            TurnChatOff();
        else
            TurnChatOn();
    }

    public void TurnChatOn() => SaveChat(isOn: true);

    public void TurnChatOff()
    {
        // PlayConversation reads the setting only before a conversation starts, so one already
        // under way has to be stopped here.
        StopConversation(stopForGood: true);
        SaveChat(isOn: false);
    }

    public override void ActionsPerSecond()
    {
        if (GetTutorialManager().activeTutorialEntity is not null || !NoActiveConversation())
            return;
        // The random step makes the length of the silence vary.
        normalConversationCounter += Random.Range(1, 4);
        // A try turned down because of a touch or the frequency chance leaves the counter at the
        // limit or above, so the next call tries again at once rather than after another full
        // wait.
        if (normalConversationCounter >= IdleLimit)
            PlayRandomNormalConversation();
    }

    public void StartNewRoomConversation()
    {
        // Stopping comes first: it drops a greeting still waiting from the room before, and done
        // after StartRoutine it would end the new one too.
        StopConversation(stopForGood: true);
        StartRoutine(NewRoomConversation());
    }

    /// <param name="stopForGood">Also ends whatever is waiting to be said.</param>
    public void StopConversation(bool stopForGood)
    {
        conversationBubble.Alive()?.HideBubble();
        (activeConversation, activeConversationHolder, activeEntity) = (null, null, null);
        // Clearing the idle counter as well makes the room wait afresh after each conversation.
        conversationProgress = normalConversationCounter = 0;
        // CoreIEnumerator passes false when its lines run out, so that a greeting still waiting is
        // not lost.
        if (stopForGood)
            StopRoutines();
    }

    public void UpdateBubblePosition()
    {
        // Attaching the same speaker again reads its bubble offset anew.
        if (conversationBubble.Alive() is { } bubble && bubble.GetSpeaker() is { } speaker)
            bubble.Attach(speaker);
    }

    void SaveChat(bool isOn)
    {
        // The key records that chat is off, so the value is inverted: 0 means on.
        GetSaveManager().SetSaveInt(ChatOffKey, isOn ? 0 : 1);
        GetUIManager().FindUI(UIID.Options)?.UpdateButtons();
    }

    IEnumerable<Wait> NewRoomConversation()
    {
        yield return Wait.Seconds(1);

        // Nobody talks over a dialogue, and a first visit to a room starts one.
        if (GetTutorialManager().activeTutorialEntity is null)
            PlayRandomNormalConversation();
    }

    void StartSpecificConversation(ConversationHolder holder, Conversation conversation, PhysicalEntity? physicalEntity)
    {
        (activeConversation, activeConversationHolder, activeEntity) = (conversation, holder, physicalEntity);
        // The routine finds its speaker and text through the fields, so they are set before it
        // starts.
        StartRoutine(CoreIEnumerator(conversation));
    }

    IEnumerable<Wait> CoreIEnumerator(Conversation conversation)
    {
        do
        {
            UpdateSpeechBubble();
            yield return Wait.Seconds(LineSeconds);
            // A stop that was not for good leaves this routine running, and it must not move the
            // progress on once the conversation has been cleared.
            if (NoActiveConversation())
                yield break;
        }
        while (++conversationProgress < conversation.conversationID.Length);
        // Three lines are shown at progress 0, 1 and 2; the next step gives 3, and the
        // conversation ends after nine seconds.
        StopConversation(stopForGood: false);
    }

    void UpdateSpeechBubble()
    {
        // A speaker who is absent, leaving or off the board only hides the bubble; the line still
        // takes its three seconds, and the next one may have a speaker who is there.
        if (GetActiveConversationEntity() is not { IsGoing: false, dungeonTile: not null } speaker)
        {
            conversationBubble.Alive()?.HideBubble();
            return;
        }
        var bubble = conversationBubble.Alive() ?? CreateSpeechBuble();
        bubble.Attach(speaker);
        bubble.talkedAbout = GetActiveGameEntity();
        bubble.UpdateText(GetActiveConversationText());
    }

    SpeechBubble CreateSpeechBuble() => conversationBubble = conversationBubblePrefab();
}
