namespace Ombrelix.Scenes.Progression;

/// <summary>Gives entities their lines from conversations.csv, and says how often they use them.</summary>
public static class ConversationBuilder
{
    // The more often something happens, the less often it is worth a remark.
    static readonly (ConversationContext Context, int OneIn)[] Chances =
    [
        (ConversationContext.Normal, 6),
        (ConversationContext.FedSuccess, 6),
        (ConversationContext.FedFailure, 2),
        (ConversationContext.PickUpSelf, 5),
        (ConversationContext.MergedSelf, 3),
        (ConversationContext.MergedOther, 12),
        (ConversationContext.CombatSuccess, 2),
        (ConversationContext.CombatFailure, 2),
        (ConversationContext.SpawnItem, 30),
        (ConversationContext.TapOmbrelix, 18),
    ];

    public static void Build(MainBuilder main) => main.Game.conversationManager = main.Add(new ConversationManager
    {
        conversationBubblePrefab = () =>
        {
            var bubble = SpeechBubbles.OnBoard();
            bubble.keepInSight = TutorialHands.InSight(main);
            var room = main.UI.Manager.mainUI;
            bubble.figures = [room.devourerLevelUpPanel, room.devourerRequestInfoPanel, room.spawnInfoPanel];
            return main.UI.SpeechLayer.Add(bubble);
        },
        conversationContexts = [.. Chances.Select(chance => chance.Context)],
        conversationContextChance = [.. Chances.Select(chance => chance.OneIn)],
    });

    /// <summary>
    /// A holder of the speaker's lines for the entity, or none if the table has none. The later levels of a chain share
    /// the rows of its first, unless they have their own.
    /// </summary>
    public static ConversationHolder? AddConversations(this MainBuilder main, PhysicalEntity entity, EntityID speaker)
    {
        var voices = main.Scene.Find<Voices>() ?? main.Scene.Provide(new Voices(main.Table("conversations")));
        if (voices.Of(speaker) is not { } voice)
            return null;
        var holder = entity.Add(new ConversationHolder { attachedEntity = entity, overrideEntityID = voice.overrideEntityID });
        holder.ShareConversations(voice);
        return holder;
    }

    /// <summary>Each speaker's rows, read once.</summary>
    sealed class Voices(DataTable table)
    {
        readonly Dictionary<EntityID, ConversationHolder?> read = [];

        public ConversationHolder? Of(EntityID speaker)
        {
            if (!read.TryGetValue(speaker, out var voice))
                read[speaker] = voice = Read(speaker) ?? (FirstOfChain(speaker) is { } first ? Of(first) : null);
            return voice;
        }

        static EntityID? FirstOfChain(EntityID speaker) =>
            speaker.ToString() is [.. var chain, >= '2' and <= '9'] && Enum.TryParse<EntityID>(chain + "1", out var first)
                ? first
                : null;

        ConversationHolder? Read(EntityID speaker)
        {
            if (!table[$"{speaker}0"].Exists)
                return null;
            var voice = new ConversationHolder { overrideEntityID = speaker };
            voice.LoadData(table);
            return voice;
        }
    }
}
