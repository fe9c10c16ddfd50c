using Ombrelix.Scenes.Progression;
using Ombrelix.Workbench.Shots;
using SkiaSharp;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Progression;

public sealed class ConversationTests
{
    public enum Hand { Free, Holding, Carrying }

    [Theory]
    [InlineData(TutorialSteps.RibCageMade, true, Hand.Free, false)]
    [InlineData(TutorialSteps.SkeletonMade, true, Hand.Free, true)]
    [InlineData(TutorialSteps.Finished, false, Hand.Free, false)]
    [InlineData(TutorialSteps.Finished, true, Hand.Holding, false)]
    [InlineData(TutorialSteps.Finished, true, Hand.Carrying, false)]
    public void Idle_creatures_chat_from_the_first_Skeleton_on_unless_switched_off_or_the_player_is_busy(
        TutorialSteps step, bool chatOn, Hand hand, bool talks)
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureZombie4, None, ItemBones);
        game.Tutorial.SetMasterTutorialProgress((int)step);
        if (!chatOn)
            Chat(game).ToggleChat();
        game.Restart();

        // Bones have nothing to say of being picked up, so whatever is heard is the room's idle chatter.
        if (hand == Hand.Holding)
            game.PressAt(game.Scene.ViewPointOf(game.Tile(1)));
        else if (hand == Hand.Carrying)
            game.Hold(2, game.Mouth);
        var heard = false;
        for (var second = 0; second < 90; second++)
        {
            game.Run(1, 1 / 4f);
            heard |= Speaker(game) is not null;
        }
        Assert.Equal(talks, heard);
    }

    [Fact]
    public void An_exchange_passes_the_bubble_from_speaker_to_speaker_and_outlives_one_who_is_eaten()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureWerewolf2, CharacterNecromancer).AtDevourerLevel(20);
        StartTalking(game, game.Tile(0).linkedEntity!, lines: 4);
        Assert.Equal(CreatureWerewolf2, Speaker(game));
        game.Run(3.1);
        Assert.Equal(CharacterNecromancer, Speaker(game));
        game.Run(3);
        game.Tile(0).RemoveEntityFromTile(doChecks: true);
        game.Step();
        Assert.Null(Speaker(game));
        game.Run(3);
        Assert.Equal(CharacterNecromancer, Speaker(game));
        game.Run(3);
        Assert.Null(Speaker(game));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 3)]
    [InlineData(7, 42)]
    [InlineData(7, 6)]
    [InlineData(7, 3, true)]
    public void The_bubble_stays_in_view_and_keeps_its_size_at_any_zoom(int layout, int tile, bool building = false)
    {
        using var game = TestGame.PastTutorial().WithDungeonSize(layout);
        if (building)
        {
            game.Open(UIID.Build);
            game.AwaitCamera();
        }
        StartTalking(game, game.Place(CreatureLich1, tile), lines: 2);
        game.Settle();
        var box = Chat(game).conversationBubble!.background;
        var toView = box.ToWorld * game.Scene.ToView(box);
        Assert.Equal(1, toView.M11, .01);
        Assert.All([box.Size / 2, -box.Size / 2], corner => Assert.True(Viewport.Contains(Vector2.Transform(corner, toView))));

        // A build menu's heading would hide all of it but its tail.
        if (building)
            Assert.True(Vector2.Transform(box.Size / 2, toView).Y <= Ombrelix.Scenes.Layouts.Layout.BuildHeadingFoot);

        // Its pictures are rasterised for the view, not for the board that they stand on.
        var tail = (Image)Chat(game).conversationBubble!.tail;
        var measured = new MeasuredSprite(tail.Size);
        tail.Sprite = measured;
        game.Screenshot(540, 960).Dispose();
        Assert.Equal(tail.Width * 540 / Viewport.Width, measured.RasterWidth, tolerance: 1.5);
    }

    // A full late board, with the tiles on one side of a speaker cleared: the bubble goes there, and hides no one.
    [Theory]
    [InlineData(42, new[] { 43, 44, 45, 46, 47 })]
    [InlineData(38, new[] { 42, 43, 44, 45, 46, 47, 48 })]
    [InlineData(45, new[] { 29, 30, 31, 32, 33, 36, 37, 38, 39, 40 })]
    [InlineData(3, new int[0])]
    public void On_a_full_board_a_bubble_stands_where_it_hides_none_of_its_speakers_neighbours(int speakerTile, int[] cleared)
    {
        using var game = LateGame();
        foreach (var tile in Enumerable.Range(0, game.Board.activeDungeonTiles.Count))
        {
            if (cleared.Contains(tile))
                game.Tile(tile).RemoveEntityFromTile(doChecks: false);
            else if (game.Tile(tile).linkedEntity is null)
                game.Place(ItemBones, tile);
        }
        game.Step();
        var speaker = game.Place(CreatureSkeleton3, speakerTile);
        StartTalking(game, speaker, lines: 1);
        game.Settle();

        var bubble = Chat(game).conversationBubble!;
        var box = Area(game, bubble.background);
        foreach (var tile in game.Board.activeDungeonTiles.Where(tile => tile.linkedEntity is not null))
        {
            var hidden = Hidden(box, Face(game, tile));
            Assert.True(hidden < .12f, $"The bubble hides {hidden:P0} of tile {game.Board.activeDungeonTiles.IndexOf(tile)}");
        }
        // Its tail still points at the one who talks.
        var tip = Area(game, bubble.tail);
        Assert.True(Hidden(Grown(tip, 30), Face(game, speaker.dungeonTile!)) > 0, "The tail points at no one");
    }

    // The Devourer is what the room is for: a speaker in the top row sooner talks over a neighbour than over any of it, in
    // the corner of a busy early board as on the full late one, in a tall window as in a wide one.
    [Theory]
    [InlineData(false, 0, 540, 960)]
    [InlineData(true, 3, 540, 960)]
    [InlineData(true, 3, 1600, 900)]
    [InlineData(true, 4, 1600, 900)]
    public void A_bubble_leaves_the_Devourer_in_sight(bool late, int speakerTile, int width, int height)
    {
        using var game = late
            ? LateGame()
            : TestGame.PastTutorial().AtDevourerLevel(3).WithDungeonSize(0).WithBusyDungeon();
        game.Tile(speakerTile).RemoveEntityFromTile(doChecks: false);
        var speaker = game.Place(CreatureSkeleton3, speakerTile);
        StartTalking(game, speaker, lines: 1);
        game.Screenshot(width, height).Dispose();
        game.Settle();

        using (game.Screenshot(width, height))
        {
            var bubble = Chat(game).conversationBubble!;
            Assert.True(bubble.IsShown());
            var hidden = Hidden(Area(game, bubble.background), Area(game, game.Devourer.boxCollider));
            Assert.True(hidden == 0, $"\"{bubble.mainText.Text}\" hides {hidden:P0} of the Devourer");
        }
    }

    // A full late board in a wide window: wherever the speaker stands, in a corner or in the middle, the band beside the
    // board has room for the bubble, and its long tail reaches in to the one who talks; at the top, the wall over it.
    [Theory]
    [InlineData(42)]
    [InlineData(24)]
    [InlineData(3)]
    public void In_a_wide_window_a_bubble_on_a_full_board_stands_out_in_a_band_and_hides_no_one(int speakerTile)
    {
        using var game = LateGame();
        var speaker = SpeakerOnAFullBoard(game, speakerTile);
        StartTalking(game, speaker, lines: 1);
        game.Screenshot(1600, 900).Dispose();
        game.Settle();

        using (game.Screenshot(1600, 900))
        {
            var bubble = Chat(game).conversationBubble!;
            var box = Area(game, bubble.background);
            foreach (var tile in game.Board.activeDungeonTiles.Where(tile => tile.linkedEntity is not null))
            {
                var hidden = Hidden(box, Face(game, tile));
                Assert.True(hidden == 0, $"The bubble hides {hidden:P0} of tile {game.Board.activeDungeonTiles.IndexOf(tile)}");
            }
            Assert.True(Hidden(Grown(Area(game, bubble.tail), 30), Face(game, speaker.dungeonTile!)) > 0, "The tail points at no one");
        }
    }

    // A full late board: a speaker of the bottom row has nowhere to talk but over its neighbours or over the card under
    // the board, and the card's heading and words are what the player reads.
    [Theory]
    [InlineData(42)]
    [InlineData(45)]
    [InlineData(48)]
    public void On_a_full_board_a_bubble_of_the_bottom_row_leaves_the_card_under_the_board_in_sight(int speakerTile)
    {
        using var game = LateGame();
        var speaker = SpeakerOnAFullBoard(game, speakerTile);
        StartTalking(game, speaker, lines: 2);
        game.Settle();

        var bubble = Chat(game).conversationBubble!;
        var box = Area(game, bubble.background);
        var card = ((UIRoom)game.UI.activeUI!).activePanel!.Subtree().Where(node => node is Label { Text.Length: > 0 } or Button).ToList();
        Assert.NotEmpty(card);
        Assert.All(card, read => Assert.True(Hidden(box, Area(game, read)) == 0, $"The bubble hides {(read as Label)?.Text ?? read.Name}"));
        var tip = Area(game, bubble.tail);
        Assert.True(Hidden(Grown(tip, 30), Face(game, speaker.dungeonTile!)) > 0, "The tail points at no one");
    }

    // The opening board filled up while the tutorial asks for the spare Bone to be fed: whoever talks, the bubble leaves
    // the instruction line and the Devourer that the hand drags to in sight.
    [Fact]
    public void A_bubble_leaves_the_tutorials_line_and_the_target_of_its_hand_in_sight()
    {
        using var game = TestGame.New();
        new Newcomer(game).PlayUntil(TutorialSteps.DevourerSummoned);
        var tiles = game.Board.activeDungeonTiles;
        foreach (var tile in tiles.Where(tile => tile.linkedEntity is null))
            game.Place(ItemBones, tiles.IndexOf(tile));
        game.Step();
        var line = game.UI.uITutorial.instructionPanel;
        Assert.True(line.IsActiveInScene && game.All<DragHand>().Single() is { Enabled: true, Drag.To: var target }
            && target == game.Devourer.boxCollider, "The step shows its line and drags to the Devourer");

        foreach (var tile in tiles.Where(tile => tile.linkedEntity is not Necromancer))
        {
            var index = tiles.IndexOf(tile);
            tile.RemoveEntityFromTile(doChecks: false);
            StartTalking(game, game.Place(CreatureSkeleton1, index), lines: 1);
            game.Settle();
            var box = Area(game, Chat(game).conversationBubble!.background);
            Assert.All([line, game.Devourer.boxCollider],
                sight => Assert.True(Hidden(box, Area(game, sight)) == 0, $"A bubble of tile {index} hides {sight.Name}"));
            Chat(game).StopConversation(stopForGood: true);
            game.Place(ItemBones, index);
        }
    }

    // The player taps the selected Grave, and the Skeleton under it speaks up: overhead, its bubble would lie on the Grave.
    [Fact]
    public void A_remark_leaves_the_station_being_tapped_in_sight()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(3).WithBusyDungeon();
        game.TapTile(1);
        StartTalking(game, game.Place(CreatureSkeleton3, 5), lines: 2);
        game.Settle();
        game.TapTile(1);
        game.Run(.5);

        var box = Area(game, Chat(game).conversationBubble!.background);
        Assert.Equal(StationGrave2, game.Board.GetActiveTile()?.linkedEntity?.entityID);
        Assert.True(Hidden(box, Face(game, game.Tile(1))) == 0, "The bubble lies on the station being tapped");
    }

    // Shrunk to nothing on its way out, a bubble left a speck of words in a tile for a moment after every remark.
    [Fact]
    public void A_bubble_comes_and_goes_at_a_size_that_can_be_read()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSkeleton3, ItemBones);
        StartTalking(game, game.Tile(0).linkedEntity!, lines: 1);
        var bubble = Chat(game).conversationBubble!;
        var seen = 0;
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            game.Step(1 / 60f);
            if (bubble.holder is { IsActiveInScene: true, Opacity: > 0, Scale.X: > 0 })
                seen++;
            Assert.DoesNotContain(LayoutAudit.FindFaults(game.Scene), fault => fault.Contains("pixels tall"));
        }
        Assert.True(seen > 2 * 60, "The remark was not on show");
        Assert.True(Chat(game).NoActiveConversation() && bubble.holder is { Opacity: 0 } or { Scale.X: 0 }, "The bubble stays after its line");
    }

    static (Vector2 Min, Vector2 Max) Area(TestGame game, Node node) => game.AreaOf(node);

    // What a player sees of a tile is its face, where it is pressed.
    static (Vector2 Min, Vector2 Max) Face(TestGame game, DungeonTile tile) => Area(game, tile.Subtree().OfType<Collider>().First());

    static (Vector2 Min, Vector2 Max) Grown((Vector2 Min, Vector2 Max) area, float by) => (area.Min - new Vector2(by), area.Max + new Vector2(by));

    // The share of the second area that the first one hides.
    static float Hidden((Vector2 Min, Vector2 Max) cover, (Vector2 Min, Vector2 Max) under)
    {
        var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(cover.Max, under.Max) - Vector2.Max(cover.Min, under.Min));
        var size = under.Max - under.Min;
        return overlap.X * overlap.Y / (size.X * size.Y);
    }

    [Fact]
    public void A_bubble_goes_behind_a_screen_that_dims_the_room_and_comes_back_with_the_room()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CharacterNecromancer, CreatureSkeleton2);
        StartTalking(game, game.Tile(1).linkedEntity!, lines: 2);
        game.Settle();
        var bubble = Chat(game).conversationBubble!;
        Assert.True(bubble.holder.IsActiveInScene);

        game.Tap("Feats");
        game.Step();
        Assert.Equal((UIID.Tasks, false), (game.ActiveScreen, bubble.holder.IsActiveInScene));
        game.Back();
        game.Step();
        Assert.Equal((UIID.Main, true, CreatureSkeleton2), (game.ActiveScreen, bubble.holder.IsActiveInScene, Speaker(game)));
    }

    [Fact]
    public void Only_the_one_who_is_picked_up_complains_and_a_merge_is_never_remarked_on_by_a_twin()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CharacterNecromancer, CreatureSkeleton2);
        Chat(game).conversationContexts = [];
        HashSet<PhysicalEntity?> onPickUp = [];
        HashSet<int> onMerge = [];
        for (var round = 0; round < 30; round++)
        {
            var held = game.Place(CreatureSkeleton1, 2);
            game.Place(CreatureSkeleton1, 3);
            Chat(game).StopConversation(stopForGood: true);
            game.Hold(2, game.Scene.ViewPointOf(game.Tile(3)));
            onPickUp.Add(Chat(game).GetActiveConversationEntity() is var first && first == held ? null : first);
            game.ReleaseAt(game.Scene.ViewPointOf(game.Tile(3)));
            onMerge.Add(game.Board.activeDungeonTiles.IndexOf(Chat(game).GetActiveConversationEntity()!.dungeonTile));
        }
        Assert.Equal([null], onPickUp);
        Assert.Equal([0, 3], onMerge.Order());
    }

    [Fact]
    public void Feeding_and_tapping_are_remarked_on_and_a_dialogue_ends_the_talk()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CharacterNecromancer, ItemBones).AtDevourerLevel(20);
        var lines = game.Tile(0).linkedEntity!.conversationHolder!;
        Chat(game).conversationContexts = [];
        game.Feed(1);
        Assert.Contains(Chat(game).GetActiveConversation()!, lines.fedSuccessConversations);
        game.PressTile(0);
        Assert.Contains(Chat(game).GetActiveConversation()!, lines.tapOmbrelixConversations);

        game.Tutorial.FindTutorialEntityById(TutorialID.TutorialChest)!.Lock();
        game.Place(ItemChestIce, 1);
        game.Run(60, 1 / 4f);
        Assert.Null(Speaker(game));
    }

    static ConversationManager Chat(TestGame game) => game.Manager.conversationManager;

    static EntityID? Speaker(TestGame game) =>
        game.All<SpeechBubble>(bubble => bubble.IsShown()).SingleOrDefault()?.GetSpeaker()!.entityID;

    static void StartTalking(TestGame game, PhysicalEntity speaker, int lines)
    {
        var holder = speaker.GetConversationHolder()!;
        holder.normalConversations.RemoveAll(conversation => conversation.conversationText.Length != lines);
        Chat(game).StartRandomConversation(holder, ConversationContext.Normal, speaker, frequenceCapCheck: false);
    }

    sealed class MeasuredSprite(Vector2 size) : RasterSprite
    {
        public int RasterWidth { get; private set; }

        public override Vector2 Size => size;

        protected override void Rasterise(SKCanvas canvas) => RasterWidth = canvas.DeviceClipBounds.Width;
    }

    static TestGame LateGame() => TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json")));

    // Every other tile of the board holds Bones, so that wherever the bubble stands it is beside someone.
    static PhysicalEntity SpeakerOnAFullBoard(TestGame game, int speakerTile)
    {
        foreach (var tile in Enumerable.Range(0, game.Board.activeDungeonTiles.Count).Where(tile => game.Tile(tile).linkedEntity is null))
            game.Place(ItemBones, tile);
        game.Tile(speakerTile).RemoveEntityFromTile(doChecks: false);
        return game.Place(CreatureSkeleton3, speakerTile);
    }
}
