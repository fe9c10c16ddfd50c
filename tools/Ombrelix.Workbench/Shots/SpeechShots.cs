namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Speech as play brings it about: a remark on a neighbour's doings, a line said on the way to the Devourer, and the
/// dialogues that screens open with.
/// </summary>
sealed class SpeechShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        // A Zombie under a new Skeleton remarks on it, on a board that is full beside and under the Zombie.
        new("conversation-about-neighbour", game =>
        {
            game.AtDevourerLevel(2).WithDungeon(
                EntityID.None, EntityID.CreatureSkeleton2, EntityID.None, EntityID.None,
                EntityID.ItemBones, EntityID.CreatureZombie1, EntityID.ItemBones, EntityID.ItemBones,
                EntityID.ItemBones, EntityID.ItemBones, EntityID.ItemBones, EntityID.ItemBones);
            Say(game, game.Tile(5).linkedEntity!, ConversationContext.MergedOther, game.Tile(1).linkedEntity!);
        }),

        // A Skeleton carried up to the Devourer's mouth says its piece there, under the Food bar and the meal's worth.
        new("conversation-on-the-way-to-the-devourer", game =>
        {
            var skeleton = game.Place(EntityID.CreatureSkeleton1, 45);
            game.Hold(45, game.Mouth);
            Say(game, skeleton, ConversationContext.PickUpSelf, skeleton);
        })
        { From = LateGame },

        // A remark on the way out, caught as its bubble goes: it must never be a speck of words that nobody can read.
        new("conversation-going", game =>
        {
            var speaker = game.AtDevourerLevel(3).WithBusyDungeon().Place(EntityID.CreatureSkeleton3, 5);
            Say(game, speaker, ConversationContext.Normal, speaker);
            game.Settle();
            game.Manager.conversationManager.StopConversation(stopForGood: true);
            game.Run(.1);
        })
        { Settles = false },

        // A neighbour remarks while the player taps the selected Grave above it, and leaves the Grave in sight.
        new("conversation-beside-tapped-station", game =>
        {
            game.AtDevourerLevel(3).WithBusyDungeon();
            game.TapTile(1);
            Say(game, game.Place(EntityID.CreatureSkeleton3, 5), ConversationContext.Normal, game.Tile(5).linkedEntity!);
        }),

        TutorialShots.Told("tutorial-over-bestiary", TutorialID.TutorialBestiaryUI, game => game.Open(UIID.Tasks, 1)),
        TutorialShots.Told("tutorial-over-skins-late", TutorialID.TutorialSkinsUI, game => game.Open(UIID.Skins)) with { From = LateGame },
    ];

    static TestGame LateGame() => TestGame.FromSave(Outset.Saves()["late"]);

    static void Say(TestGame game, PhysicalEntity speaker, ConversationContext context, PhysicalEntity about) =>
        game.Manager.conversationManager.StartRandomConversation(speaker.GetConversationHolder(), context, about, frequenceCapCheck: false);
}
