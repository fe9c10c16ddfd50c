/*
 * Checks the panels that describe an entity: the one under the board that follows the selection,
 * and the info screen that lays out the chain of ranks an entity belongs to. Tests set up a
 * dungeon with chosen entities, then tap a tile for the first or call ExplainTile for the second.
 * Contents are checked through entity IDs and captions, and layout through the areas that the
 * panels cover on the canvas. A rank whose pointer1 is active is the one being explained.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.UI;

public class InfoTests
{
    [Fact]
    public void The_panel_under_the_board_follows_the_selection_and_a_merge()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(5).WithDungeon(CreatureSkeleton1, CreatureSkeleton1, StationGrave1);
        Assert.Null(game.SelectionPanel.activeGameEntity);

        game.TapTile(2);
        Assert.Equal(["Tap"], Captions(game)); // the last Grave is not for eating
        // Merging two skeletons of rank 1 leaves one of rank 2 on the target tile, and the
        // selection must move to it from the Grave.
        game.Drag(from: 0, to: 1);
        Assert.Equal(CreatureSkeleton2, game.SelectionPanel.activeGameEntity?.entityID);
        Assert.Equal(["Feed", "Hits", "Makes"], Captions(game));
        // The panel for the Grave has to be gone, not just covered, once the merged creature has
        // its own.
        Assert.Single(game.All<UIInfoPanel>());
    }

    [Fact]
    public void The_feed_figure_includes_the_bonus_on_Food()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(20).WithDungeon(CreatureSkeleton3).WithBonuses(BonusTier1Spell2);
        var skeleton = game.EntityOn<CreatureEntity>(0);
        var (plain, modifier) = (skeleton.feedCurrencyBundle!.GetCurrencyAmount(0), skeleton.GetCurrencyModifier(CurrencyFood));
        game.TapTile(0);
        // Without a modifier above 1 the plain figure would pass the next check and the bonus
        // would go untested.
        Assert.True(modifier > 1);
        // The cast drops the fraction, so a feed of 10 with a modifier of 1.25 would be shown as
        // +12.
        Assert.Contains($"+{(int)(plain * modifier)}", TestGame.TextsOf(game.SelectionPanel));
    }

    [Fact]
    public void A_chest_counts_down_its_uses_and_a_chicken_its_seconds()
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemChestIce, StationFoulChicken1);
        game.PressTile(0);
        game.PressTile(0);
        var chest = game.EntityOn<ChestEntity>(0);
        // Makes sure that the presses did use the chest, since a full one would prove nothing
        // about counting down.
        Assert.True(chest.GetQuantity() < chest.GetMaxQuantity());
        Assert.Equal($"{chest.GetQuantity()}", ((UIChestInfoPanel)game.SelectionPanel).useAmount.Text);

        game.TapTile(1);
        game.Run(5.5);
        // Taking 5.5 seconds from half an hour leaves 29m54.5s, and the pattern accepts the
        // seconds 54 to 56.
        Assert.Matches("^29m5[4-6]s$", game.SelectionPanel.progressBar!.barText!.Text);
    }

    // A chain that fits, and a long one opened at its start: the first rank stands close under the head of the screen, as
    // each rank stands under the one before, with no band of nothing over it.
    [Theory]
    [InlineData(CreatureSplitBot1)]
    [InlineData(ItemBones)]
    public void The_first_rank_of_a_chain_stands_close_under_the_head_of_the_screen(EntityID explained)
    {
        using var game = TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json"))).WithDungeon(explained);
        game.ExplainTile(0);
        game.Run(1);
        var head = game.Scene.CanvasAreaOf(game.UI.infoUI.topPanel);
        // A rank's card is what its arrow in from the rank before stands on, shown or not.
        var ranks = game.All<UIInfoPanel>(rank => rank.isSmallPanel && rank.arrow?.Parent is not null)
            .Select(rank => game.Scene.CanvasAreaOf(rank.arrow!.Parent!)).OrderByDescending(card => card.High.Y).ToList();
        // Each card is paired with the one below to measure the space between them. A chain of a
        // single rank has no pairs, so 60 stands in as the limit.
        var gaps = ranks.Zip(ranks.Skip(1), (above, below) => above.Low.Y - below.High.Y).DefaultIfEmpty(60).ToList();
        // The space under the head may be no larger than the smallest between ranks, and not
        // negative, which would mean an overlap.
        Assert.InRange(head.Low.Y - ranks[0].High.Y, 0, gaps.Min());
    }

    [Theory]
    [InlineData(StationGrave4)]     // the widest drop table, with pointers at both ends
    [InlineData(CreatureSkeleton3)] // no drop table: the pointers at the card's sides
    [InlineData(StationFoulChicken2)]
    public void The_pointers_at_the_rank_explained_show_whole_within_the_chain(EntityID explained)
    {
        using var game = TestGame.PastTutorial().WithDungeon(explained);
        game.ExplainTile(0);
        game.Run(1);
        var list = game.Scene.CanvasAreaOf(game.All<ScrollView>(view => view.IsActiveInScene).First());
        // A rank may lack some of these pointers, and OfType drops the nulls before the active
        // ones are measured.
        var pointers = game.All<UIInfoPanel>().SelectMany(rank => new[] { rank.pointer1, rank.pointer2, rank.dropTablePointer, rank.mergeRewardPointer })
            .OfType<Node>().Where(pointer => pointer.IsActiveInScene).Select(game.Scene.CanvasAreaOf).ToList();
        // Assert.All passes on an empty list, so this keeps the check below from succeeding with
        // nothing to look at.
        Assert.NotEmpty(pointers);
        Assert.All(pointers, pointer => Assert.True(pointer.Low.X >= list.Low.X && pointer.High.X <= list.High.X, $"{pointer} leaves {list}"));
    }

    [Fact]
    public void The_chain_points_at_the_entity_and_hides_what_has_not_been_seen()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureZombie2, ItemFlesh);
        game.ExplainTile(0);
        var ranks = game.All<UIInfoPanel>().ToList();
        Assert.Equal([ItemFlesh, ItemHand, CreatureZombie1], IDs(ranks.Take(3)));
        Assert.Equal([CreatureZombie2], IDs(ranks.Where(rank => rank.pointer1!.Active)));
        // The two entities on the board have been seen and are drawn in white; ItemHand and
        // CreatureZombie1 between them have not, and stay dark.
        Assert.Equal([ItemFlesh, CreatureZombie2], IDs(ranks.Where(rank => rank.mainIcon!.Color == Color.White)));
        // An arrow leads in from the rank before, so the first rank has none to show.
        Assert.Equal([ItemFlesh], IDs(ranks.Where(rank => !rank.arrow!.Active)));

        game.Tap("Back");
        Assert.Equal(UIID.Main, game.ActiveScreen);
    }

    [Fact]
    public void The_head_of_the_screen_tells_of_the_rank_explained_or_tapped_but_never_of_a_dark_one()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureZombie2, ItemFlesh);
        game.ExplainTile(0);
        var head = game.UI.infoUI.uiPanel;
        Assert.Equal(game.Template(CreatureZombie2).GetEntityName(), head.mainName!.Text);

        // Each tap starts from what the last one left. The unseen CreatureZombie1 changes nothing,
        // ItemFlesh takes over the head and the pointer, and CreatureZombie2 takes them back.
        foreach (var (tapped, headed) in new[] { (CreatureZombie1, CreatureZombie2), (ItemFlesh, ItemFlesh), (CreatureZombie2, CreatureZombie2) })
        {
            var rank = game.All<UIInfoPanel>().Single(rank => rank.activeGameEntity!.entityID == tapped);
            game.ScrollTo(rank);
            game.Tap(rank.Subtree().OfType<Button>().First());
            Assert.Equal(game.Template(headed).GetEntityName(), head.mainName!.Text);
            Assert.Equal([headed], IDs(game.All<UIInfoPanel>().Where(rank => rank.pointer1!.Active)));
        }
        Assert.DoesNotContain(game.Template(CreatureZombie3).GetEntityName(), game.Texts);
    }

    [Fact]
    public void A_long_chain_opens_where_the_entity_explained_stands()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSkeleton7);
        game.ExplainTile(0);
        var rank = game.All<UIInfoPanel>().Single(rank => rank.pointer1!.Active);
        // The rank's own position has to lie inside the scroll view, which shows that the list
        // opened scrolled to it.
        Assert.True(rank.Closest<ScrollView>()!.Contains(rank.ToWorld.Translation));
    }

    [Fact]
    public void The_entity_explained_stays_in_sight_while_the_speakers_shorten_the_list()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSkeleton7);
        // The tutorial is already past in this game, so its entry is locked again before the
        // screen opens, which lets the dialogue appear and take up room.
        game.Tutorial.FindTutorialEntityById(TutorialID.TutorialInfoUI)!.Lock();
        game.ExplainTile(0);
        Assert.Equal(TutorialID.TutorialInfoUI, game.Dialogue);
        var rank = game.All<UIInfoPanel>().Single(rank => rank.pointer1!.Active);
        Assert.True(rank.Closest<ScrollView>()!.Contains(rank.ToWorld.Translation));
    }

    // The last tier's reward is not yet open, so the chain that it ends stopped before it, and the page showed the
    // ranks that merge into it without it.
    [Fact]
    public void A_Feats_tier_explains_its_reward_at_the_end_of_the_ranks_that_merge_into_it()
    {
        using var game = TestGame.PastTutorial();
        game.Manager.prestigeManager.SetPrestigeLevel(1);
        game.AtTier(22).Open(UIID.Tasks);
        // The tap goes through the tier's own info button, because the chain must be built from
        // the reward and not from an entity on the board.
        game.Tap(game.Find<UITaskHolderPanel>().infoButton);
        game.Settle();
        Assert.Equal(UIID.Info, game.ActiveScreen);
        Assert.Equal(
            [StationSoulConverter1, StationSoulConverter2, CreatureSoulStalker1],
            game.All<UIInfoPanel>().Select(panel => panel.GetGameEntity()!.entityID));
    }

    // A short chain stands under the heading that it explains, as every list does, with no empty band between them.
    [Fact]
    public void A_chain_shorter_than_the_page_stands_at_its_top()
    {
        using var game = TestGame.PastTutorial().WithDungeon(ItemChestEnergy);
        game.ExplainTile(0);
        var rank = game.All<UIInfoPanel>().Single();
        var (bottom, top) = game.AreaOf(rank);
        var page = game.AreaOf(rank.Closest<ScrollView>()!);
        // The space over the single rank may be at most half of that rank's height.
        Assert.InRange(page.Max.Y - top.Y, 0, (top.Y - bottom.Y) / 2);
    }

    // The Slime Bucket's six ranks fit the page but for its margins, and the page showed a bar that moved them a hair.
    [Fact]
    public void A_chain_that_fits_but_for_its_margins_shows_whole_with_no_bar_and_a_longer_one_scrolls()
    {
        using var game = TestGame.PastTutorial().WithDungeon(StationSlimeBooster1, CreatureSkeleton1);
        game.ExplainTile(0);
        var page = game.Find<UIListInfoObjects>().scrollRect!;
        var (low, high) = game.AreaOf(page);
        Assert.False(page.Scrolls);
        Assert.Equal(6, game.All<UIInfoPanel>().Count());
        // The lower and upper edges of each icon are checked apart, so an icon cut off at either
        // end of the page fails.
        Assert.All(game.All<UIInfoPanel>(), rank => Assert.InRange(game.AreaOf(rank.mainIcon!).Min.Y, low.Y, high.Y));
        Assert.All(game.All<UIInfoPanel>(), rank => Assert.InRange(game.AreaOf(rank.mainIcon!).Max.Y, low.Y, high.Y));

        game.Back();
        game.ExplainTile(1);
        // The same page object serves the second chain, so its bar has to come back after a chain
        // that did without one.
        Assert.True(page.Scrolls);
    }

    [Fact]
    public void Every_entity_has_panels_whose_texts_fit()
    {
        using var game = TestGame.PastTutorial();
        foreach (var template in game.Templates.Where(template => template.linkedRoom == Room.Dungeon))
        {
            // Each template is tried twice, first selected on the board and then on the info
            // screen. Back returns to the board, so that the next one starts from there.
            game.WithDungeon(template.entityID).Board.SetActiveTile(game.Tile(0), showSelector: true);
            Assert.Empty(Overflowing(game));
            game.UI.OpenInfoPanel(template);
            Assert.Empty(Overflowing(game));
            game.Back();
        }

        static IEnumerable<string> Overflowing(TestGame game) =>
            game.All<Label>(label => label.Overflows).Select(label => label.Text);
    }

    static IEnumerable<EntityID> IDs(IEnumerable<UIPanel> panels) => panels.Select(panel => panel.activeGameEntity!.entityID);

    /// <summary>
    /// Intersect keeps the order of its first sequence, so the captions come out as they stand in
    /// the panel and the tests can compare their order too.
    /// </summary>
    static IEnumerable<string> Captions(TestGame game) =>
        TestGame.TextsOf(game.SelectionPanel).Intersect(["Feed", "Tap", "Hits", "Makes"]);
}
