/*
 * Works out which conversations could ever be heard and compares their keys with the rows of the
 * table. For each room, KeysHeard tries every holder, context and conversation; Subjects says whom
 * a report in that context can be about, and HasSpeakers whether the speakers are present. Rows
 * left over are faults. Apart from that, each line must fit its bubble, and each creature must
 * have a holder. Subjects restates the game's own reporting, so it has to change along with that.
 */
using static Ombrelix.Game.Progression.Conversations.ConversationContext;

namespace Ombrelix.Workbench.Checks;

/// <summary>A slip in a key, a filter or a speaker silences a conversation without a word.</summary>
public sealed class ConversationsCheck : ICheck
{
    const int MostLines = 3;

    /// <summary>
    /// One null, not an empty list: Any must run once for a context without a subject, and over an
    /// empty list it would be false.
    /// </summary>
    static readonly IEnumerable<PhysicalEntity?> Nobody = [null];

    public string Name => "Every conversation can be heard, and every creature has some";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.PastTutorial(new() { Content = content, AllowErrors = true });
        var table = game.Manager.importManager.GetTable("conversations");
        var text = game.Manager.conversationManager.conversationBubblePrefab().mainText;
        var templates = game.Templates;
        // The Devourer stands on no tile, and so is never asked to speak.
        var heard = templates.Where(entity => entity is not Devourer).GroupBy(entity => entity.linkedRoom)
            .SelectMany(room => KeysHeard([.. room]));
        foreach (var key in table.Rows.Select(row => row.Key).Except(heard))
            yield return $"{key} is never heard";
        foreach (var line in table.Rows.SelectMany(row => row.GetStringArray("conversationText")))
        {
            // The line is put into the bubble's own label, so that LineCount reflects its real
            // width and font.
            text.Text = line;
            if (line == "" || text.LineCount > MostLines)
                yield return $"\"{line}\" does not suit a bubble";
        }
        foreach (var creature in templates.Where(entity => entity is CreatureEntity { conversationHolder: null }))
            yield return $"{creature.entityID} has nothing to say";
    }

    /// <summary>
    /// The key is the holder's overrideEntityID followed directly by the conversation's number, and
    /// must be spelled like the row's key. One fitting subject is enough.
    /// </summary>
    static IEnumerable<string> KeysHeard(List<PhysicalEntity> room) =>
        from owner in room
        from holder in owner.Children.OfType<ConversationHolder>()
        from context in Enum.GetValues<ConversationContext>()
        from conversation in holder.GetConversationList(context)
        where Subjects(context, owner, room)
            .Any(subject => conversation.PassedSpecificChecks(subject) && HasSpeakers(conversation, subject, room))
        select $"{holder.overrideEntityID}{conversation.conversationNumber}";

    // Whom a report that reaches the owner can be about.
    static IEnumerable<PhysicalEntity?> Subjects(ConversationContext context, PhysicalEntity owner, List<PhysicalEntity> room)
    {
        var others = room.Where(entity => entity != owner);
        // The first matching arm wins, so CombatSuccess in the Seasonal room has no subject while
        // elsewhere it is about a foe. A pair that reaches the last arm gets no subjects, and its
        // conversations count as never heard.
        return (context, owner.linkedRoom) switch
        {
            (Normal, _) or (Panic, Room.Lobby) or (TapOmbrelix, Room.Dungeon) or (CombatSuccess, Room.Seasonal) => Nobody,
            (PickUpSelf, _) => [owner],
            (MergedSelf, _) when owner.mergedFrom is not null => [owner],
            (MergedOther, _) => others.Where(entity => entity.mergedFrom is not null),
            (FedSuccess, Room.Dungeon) => others.Where(entity => entity.feedCurrencyBundle is not null),
            (FedSuccess, Room.Seasonal) => others,
            (FedFailure, Room.Dungeon or Room.Seasonal) => room,
            (CombatSuccess, _) => others.Where(IsFoe),
            (CombatFailure, _) => room.Where(IsFoe),
            (SpawnItem, _) => others.IntersectBy(room.SelectMany(Drops), entity => entity.entityID),
            _ => [],
        };
    }

    static IEnumerable<EntityID> Drops(PhysicalEntity entity) => Reach.TablesOf(entity).SelectMany(table => table.entityIDs);

    static bool IsFoe(PhysicalEntity entity) => entity is ChampionEntity or CombatEntity;

    /// <summary>
    /// Only entities of the owner's room can speak. The active entity stands for the subject, and
    /// so fails when there is none.
    /// </summary>
    static bool HasSpeakers(Conversation conversation, PhysicalEntity? subject, List<PhysicalEntity> room) =>
        conversation.conversationID.All(speaker => speaker switch
        {
            EntityID.ConversationHolder => true,
            EntityID.ConversationActiveEntity => subject is not null,
            _ => room.Exists(entity => entity.entityID == speaker),
        });
}
