/*
 * Checks what happens when something is dropped on the Devourer: whether it is eaten, what it
 * brings, what spills over a full store, and when the player is warned. Hungry builds a game at a
 * given level with a given board, Worth reads what a meal is worth, and LeaveRoomFor sets how much
 * Food is missing from the bar. The same figures are followed through three places: the card of a
 * tapped tile, the words over the mouth while the meal is held there, and the currency after the
 * drop. Many tests finish with a restart, to prove that the result was saved.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Feeding;

public class FeedingTests
{
    /// <summary>
    /// The board fills the tiles in order, so the first entity is on tile 0, the second on tile 1
    /// and so on. Feed, Hold and TapTile use the same numbers.
    /// </summary>
    static TestGame Hungry(int level, params EntityID[] board) =>
        TestGame.PastTutorial().AtDevourerLevel(level).WithDungeon(board);

    /// <summary>
    /// Reads the first share of the bundle. That is the whole worth of a meal with one currency;
    /// for a potion of several stores it is the first store alone.
    /// </summary>
    static int Worth(TestGame game, EntityID entityID) => game.Template(entityID).feedCurrencyBundle!.GetCurrencyAmount(0);

    /// <summary>
    /// Filling this gap gains a level, so LeaveRoomFor(game, 1) makes the next Food a level up. It
    /// relies on the cap of the current level and must come after the level has been set.
    /// </summary>
    static void LeaveRoomFor(TestGame game, int food) =>
        game.Currency(CurrencyFood).SetQuantity(game.Currency(CurrencyFood).GetMaxQuantity() - food);

    [Theory]
    [InlineData(CreatureSkeleton1, CurrencyFood)]
    [InlineData(ItemIceRune1, CurrencyIceRune)]
    public void A_meal_survives_a_restart(EntityID meal, EntityID currencyID)
    {
        using var game = Hungry(2, meal);
        // The meal goes to its own currency, Food for a creature and Ice Runes for a rune, and
        // both the empty tile and the new amount must come back from the save.
        game.Feed(0);
        Assert.Contains($"+{Worth(game, meal)}", game.Texts);
        game.Restart();
        Assert.Equal((None, Worth(game, meal)), (game.EntityOn(0), game.Currency(currencyID).GetQuantity()));
    }

    [Theory]
    [InlineData(0, 2.3f)]     // the arch over its head
    [InlineData(-1.4f, 1.2f)] // the arch beside it
    [InlineData(1.4f, 1.2f)]
    [InlineData(0, .1f)]      // its feet on the ledge
    public void Food_dropped_anywhere_in_the_Devourer_s_arch_is_eaten(float across, float up)
    {
        using var game = Hungry(1, ItemBones);
        // The offsets are in the Devourer's own space. They are taken to the world and then
        // through the camera to the view, where the drag takes place.
        var spot = Vector2.Transform(new(across, up), game.Devourer.ToWorld);
        game.Drag(game.Scene.ViewPointOf(game.Tile(0)), Vector2.Transform(spot, game.Scene.Camera.WorldToView));
        Assert.Equal((None, Worth(game, ItemBones)), (game.EntityOn(0), game.Currency(CurrencyFood).GetQuantity()));
    }

    [Fact]
    public void The_card_and_the_held_meal_say_how_much_of_a_meal_counts_when_the_rest_would_be_lost_to_a_level_up()
    {
        using var game = Hungry(1, CreatureSkeleton1, ItemBones);
        game.Currency(CurrencyFood).SetQuantity(20);
        // Were the cap 50 and the Skeleton worth 40, the room would be 30 and the loss 10: the
        // card would show +30 and -10, and not +40.
        var room = game.Currency(CurrencyFood).GetMaxQuantity() - 20;
        var lost = Worth(game, CreatureSkeleton1) - room;
        game.TapTile(1);
        Assert.Equal((true, false), (game.Texts.Contains("Feed"), game.Texts.Contains("Lost")));
        Assert.Contains($"+{Worth(game, ItemBones)}", game.Texts);

        game.TapTile(0);
        Assert.Equal((true, true), (game.Texts.Contains("Counts"), game.Texts.Contains($"-{lost}")));
        Assert.Contains($"+{room}", game.Texts);
        Assert.DoesNotContain($"+{Worth(game, CreatureSkeleton1)}", game.Texts);
        game.Hold(0, game.Mouth);
        Assert.Contains($"+{room} Food counts, {lost} lost", game.Texts);
        game.ReleaseAt(game.Mouth);
        // The surplus is not carried over: the new level starts at 0 Food.
        Assert.Equal((2, 0), (game.DevourerLevel, game.Currency(CurrencyFood).GetQuantity()));
        Assert.DoesNotContain(game.Texts, text => text.EndsWith(" lost", StringComparison.Ordinal));
    }

    // A creature that completes its craving brings its own Food and the craving's: the card, the meal held over the
    // Devourer and the overfeed warning all count both, as the Food bar will. A rich craving bonus lets the craving's
    // Food alone pass the tolerance.
    [Theory]
    [InlineData(10, false)]
    [InlineData(-10, false)]  // a little lost, less than is worth asking about
    [InlineData(-1001, true)] // past the tolerance, asked first
    public void A_meal_that_completes_a_craving_counts_the_craving_s_Food_too(int spare, bool asks)
    {
        using var game = Hungry(12);
        // Adds thirty times the craving's reward, which makes its Food large enough to pass the
        // tolerance of 1000.
        game.Manager.bonusManager.UpdateBonusValue(BonusID.CravingFeed, 30);
        var craving = game.Craving(0);
        craving.SetQuantity(craving.GetMaxQuantity() - 1);
        var meal = craving.devourerRequest!.requiredEntityID;
        game.Place(meal, 0);
        // The product is cut down to a whole number, as the payment is, so that the sum matches to
        // the last unit.
        var worth = Worth(game, meal) + (int)(craving.devourerRequest.rewardAmount * craving.GetCravingBonusModifier());
        Assert.Equal(1000, game.Devourer.GetOverFeedingTolerance());
        // The spare is the room left after the meal. With -10 the bar lacks 10 less than the meal
        // brings, so 10 are lost; with 10 it all fits and 10 stay free.
        LeaveRoomFor(game, worth + spare);
        var before = game.Currency(CurrencyFood).GetQuantity();
        var counts = Math.Min(worth, worth + spare);

        game.TapTile(0);
        Assert.Contains($"+{Nice(counts)}", game.Texts);
        game.Hold(0, game.Mouth);
        Assert.Contains(
            spare < 0 ? $"+{Nice(counts)} Food counts, {Nice(-spare)} lost" : $"+{Nice(worth)} Food with the craving",
            game.Texts);
        game.ReleaseAt(game.Mouth);
        // Waits until the warning, if there is one, accepts its Feed button, which ignores taps at
        // first.
        game.Run(1.1);
        Assert.Equal(asks, game.OpenDialog == ConfirmID.OverfeedWarning);
        if (asks)
        {
            Assert.Contains(game.Texts, text => text.Contains($"waste {Nice(-spare)} Food"));
            game.Tap("Feed");
        }
        // A meal that overfills the bar gains level 13 and leaves 0 Food. One that fits keeps
        // level 12 and adds its full worth to what was there.
        Assert.Equal(spare < 0 ? (13, 0) : (12, before + worth), (game.DevourerLevel, game.Currency(CurrencyFood).GetQuantity()));

        static string Nice(int amount) => GameClass.ConvertToNiceNumber(amount);
    }

    [Fact]
    public void The_top_row_shows_the_runes_that_a_meal_brought_and_a_Grave_took()
    {
        // The Grave bonus is needed for the purchase further down, where a Grave is bought with
        // Ice Runes.
        using var game = Hungry(2, ItemIceRune2, ItemPoisonRune1).WithBonuses(BonusGraveUnlock);
        var ice = game.Currency(CurrencyIceRune);
        ice.SetQuantity(6);
        var pill = game.All<OwnedRuneDisplay>().Single();
        Assert.Equal((CurrencyIceRune, "6"), Shown());

        game.Hold(0, game.Mouth);
        Assert.Contains($"+{Worth(game, ItemIceRune2)} Ice Runes", game.Texts);
        game.Feed(0);
        Assert.Equal((CurrencyIceRune, $"{6 + Worth(game, ItemIceRune2)}"), Shown());
        game.Feed(1);
        // The row changes to the rune that has just come in, though Ice Runes are still held.
        Assert.Equal((CurrencyPoisonRune, $"{Worth(game, ItemPoisonRune1)}"), Shown());

        // Bought on the Build screen, while the lair's row is out of sight.
        ice.SetQuantity(game.Template(StationGrave1).purchaseRequirement!.GetCurrencyAmount(0) + 3);
        game.Tap("Build");
        game.Settle();
        game.Tap(game.PanelOf(StationGrave1).mainButton!);
        game.Settle();
        game.Confirm();
        game.Back();
        game.Settle();
        // The price plus 3 was put in the store, so 3 remain. Poison Runes were the last on show,
        // which means that spending brings a rune into sight just as gaining does.
        Assert.Equal((CurrencyIceRune, "3"), Shown());

        (EntityID, string) Shown() => (pill.GetStoredCurrency()!.entityID, pill.amountText!.Text);
    }

    // The row has room for one rune, so it shows each that the player holds in turn, keeps one that has just come or
    // gone in sight, and a tap on it lists them all.
    [Fact]
    public void The_top_row_shows_every_rune_held_in_turn_and_a_tap_on_it_lists_them_all()
    {
        using var game = TestGame.PastTutorial();
        EntityID[] held = [CurrencyIceRune, CurrencyBloodRune, CurrencyCosmicRune];
        foreach (var (rune, amount) in held.Zip((int[])[52, 149, 65]))
            game.Currency(rune).IncreaseQuantity(amount);
        game.Settle();
        var pill = game.All<OwnedRuneDisplay>().Single();
        // This query is lazy: the game runs while the assertion below reads it, one turn for each
        // of the eight samples. Reading it a second time would run the game on. Eight turns are
        // more than enough for three runes to come round.
        var shown = Enumerable.Range(0, 8).Select(_ =>
        {
            game.Run(OwnedRuneDisplay.TurnSeconds);
            return pill.GetStoredCurrency()!.entityID;
        });
        // The samples are sorted by ID before the comparison, so the runes in the held array must
        // be listed in that order too. The order in which they were shown is not tested.
        Assert.Equal(held, shown.Distinct().Order());

        game.Currency(CurrencyPoisonRune).IncreaseQuantity(7);
        // Two turns later the new rune is still on show, where the plain rotation would have moved
        // on.
        game.Run(OwnedRuneDisplay.TurnSeconds * 2);
        Assert.Equal((CurrencyPoisonRune, "7"), (pill.GetStoredCurrency()!.entityID, pill.amountText!.Text));

        game.Tap(pill.currencyButton!);
        game.Settle();
        Assert.Equal(ConfirmID.ViewCurrency, game.OpenDialog);
        var listed = game.Find<UIConfirmViewCurrencyPanel>().kindred.Where(display => display.IsActiveInScene);
        // Poison Runes came last yet stand second, so the list does not follow the order in which
        // the runes were gained.
        Assert.Equal(
            [(CurrencyIceRune, "52"), (CurrencyPoisonRune, "7"), (CurrencyBloodRune, "149"), (CurrencyCosmicRune, "65")],
            listed.Select(display => (display.currencyID, display.amountText!.Text)));
    }

    // A newcomer keeps every station, however many there are: the card offers no meal that the drop would refuse.
    [Fact]
    public void The_card_offers_no_meal_that_the_Devourer_would_refuse_and_raises_no_toast()
    {
        using var game = Hungry(1, StationGrave1, StationGrave1, ItemBones);
        // This tutorial step makes the player a newcomer, for whom stations are refused. Two
        // Graves are on the board to show that owning a spare makes no difference.
        game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.MadeLevel3Grave);
        game.TapTile(0);
        // Looking at the card must be silent: the refusal has a toast, and it belongs to the drop
        // alone.
        Assert.Equal((false, false, null), (game.Texts.Contains("Feed"), game.Texts.Contains("Counts"), game.Toast));
        Assert.DoesNotContain($"+{Worth(game, StationGrave1)}", game.Texts);
        game.Hold(0, game.Mouth);
        Assert.DoesNotContain(game.Texts, text => text.Contains(" Food", StringComparison.Ordinal));
        game.ReleaseAt(game.Mouth);
        Assert.Equal(("Don't feed the Devourer that, you need it.", StationGrave1), (game.Toast, game.EntityOn(0)));

        // The Bones prove that it is the station that is refused, and not feeding as a whole.
        game.TapTile(2);
        Assert.Contains("Feed", game.Texts);
    }

    // After the Time Machine the arch is empty until the first Feats call the Devourer back, and says so.
    [Fact]
    public void An_empty_arch_says_what_brings_the_Devourer_back_and_no_card_offers_it_a_meal()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(40).AtTier(17);
        game.Prestige.Prestige();
        game.Settle();
        game.Place(ItemBones, 0);
        game.TapTile(0);
        Assert.Equal((true, false), (game.Texts.Contains("The Devourer is away."), game.Texts.Contains("Feed")));
        Assert.DoesNotContain($"+{Worth(game, ItemBones)}", game.Texts);

        // Unlocks the bonus directly, in place of earning the Feats. The Bones stay on tile 0
        // throughout, so the change on the card comes from the Devourer's return.
        game.Bonus(BonusDevourerUnlock).PurchaseOrUnlockSuccessful(null, fromInventory: false);
        game.Settle();
        game.TapTile(0);
        Assert.Equal((false, true), (game.Texts.Contains("The Devourer is away."), game.Texts.Contains("Feed")));
        game.Feed(0);
        Assert.Equal((None, Worth(game, ItemBones)), (game.EntityOn(0), game.Currency(CurrencyFood).GetQuantity()));
    }

    // Runes count in full while they fit; a potion poured into a nearly full store says, as the Food cards do, what
    // still fits and what spills.
    [Theory]
    [InlineData(ItemPotionMana2, CurrencyMana, 500)]
    [InlineData(ItemIceRune2, CurrencyIceRune, null)]
    public void The_card_and_the_held_meal_say_what_its_store_takes_and_what_spills(EntityID meal, EntityID currencyID, int? room)
    {
        using var game = Hungry(4, meal);
        var store = game.Currency(currencyID);
        // Without a given room the store stays as it is and takes the whole meal. With 500, the
        // store lacks 500 and the rest of the potion spills.
        if (room is { } left)
            store.SetQuantity(store.GetMaxQuantity() - left);
        var (worth, name) = (Worth(game, meal), store.GetEntityName());
        var counts = Math.Min(worth, room ?? worth);
        game.TapTile(0);
        Assert.Equal((room is null, room is not null), (game.Texts.Contains("Feed"), game.Texts.Contains("Counts")));
        Assert.Contains($"+{Nice(counts)}", game.Texts);
        // The figure for the loss must be there when something spills and absent when nothing
        // does.
        Assert.Equal(room is not null, game.Texts.Contains($"-{Nice(worth - counts)}"));
        game.Hold(0, game.Mouth);
        Assert.Contains(room is null ? $"+{Nice(worth)} {name}" : $"+{Nice(counts)} {name} counts, {Nice(worth - counts)} lost", game.Texts);

        static string Nice(int amount) => GameClass.ConvertToNiceNumber(amount);
    }

    [Fact]
    public void A_potion_of_every_store_says_on_its_card_over_the_mouth_and_in_its_warning_what_each_store_takes_and_what_spills()
    {
        using var game = Hungry(9, ItemPotionAll);
        var (mana, slime, darkEnergy) = (game.Currency(CurrencyMana), game.Currency(CurrencySlime), game.Currency(CurrencyDarkEnergy));
        // One store of each kind: Mana has room for 100, Slime is full and Dark Energy is empty.
        // The potion's shares come in this same order, at index 0, 1 and 2.
        mana.SetQuantity(mana.GetMaxQuantity() - 100);
        slime.SetQuantity(slime.GetMaxQuantity());
        darkEnergy.SetQuantity(0);
        var shares = game.Template(ItemPotionAll).feedCurrencyBundle!;
        var (manaShare, slimeShare, darkShare) = (Nice(shares.GetCurrencyAmount(0)), shares.GetCurrencyAmount(1), Nice(shares.GetCurrencyAmount(2)));
        var manaLost = Nice(shares.GetCurrencyAmount(0) - 100);

        game.TapTile(0);
        Assert.Equal((true, false), (game.Texts.Contains("Counts"), game.Texts.Contains("Feed")));
        string[] figures = ["+100", "+0", $"+{darkShare}", $"-{manaLost}", $"-{Nice(slimeShare)}"];
        // Keeps the figures found on screen and compares them with the full list, so a failure
        // names the one that is missing.
        Assert.Equal(figures, figures.Where(game.Texts.Contains));
        Assert.DoesNotContain($"+{manaShare}", game.Texts);

        game.Hold(0, game.Mouth);
        // The words over the mouth leave out Slime's +0 and put the losses on a second line, while
        // the card above does show the +0.
        Assert.Contains($"+100 Mana, +{darkShare} Dark Energy\n{manaLost} Mana and {Nice(slimeShare)} Slime lost", game.Texts);
        Assert.Equal(2, game.Devourer.foretaste.LineCount);
        game.ReleaseAt(game.Mouth);
        Assert.Equal(ConfirmID.EatWarning, game.OpenDialog);
        Assert.False(game.Devourer.foretaste.Enabled);
        // Dark Energy loses nothing and so does not appear in the warning, neither among the
        // losses nor among the caps.
        Assert.Contains(
            $"Feeding this potion would waste {manaLost} of its {manaShare} Mana and {Nice(slimeShare)} of its {Nice(slimeShare)} Slime. "
                + $"You can only fill each store up to its cap: {Nice(mana.GetMaxQuantity())} Mana and {Nice(slime.GetMaxQuantity())} Slime.",
            game.Texts);

        // With every store full, all of it spills, and the words over the mouth still keep to two lines.
        game.Deny();
        // Refusing the warning keeps the potion on its tile, so it can be held over the mouth
        // again.
        game.Settle();
        foreach (var store in new[] { mana, slime, darkEnergy })
            store.SetQuantity(store.GetMaxQuantity());
        game.Hold(0, game.Mouth);
        Assert.Equal(
            ($"{manaShare} Mana, {Nice(slimeShare)} Slime and {darkShare} Dark Energy lost", 2),
            (game.Devourer.foretaste.Text, game.Devourer.foretaste.LineCount));

        static string Nice(int amount) => GameClass.ConvertToNiceNumber(amount);
    }

    [Fact]
    public void Nothing_is_eaten_before_the_Devourer_is_summoned()
    {
        // No level is set here, so the Devourer has not been summoned and the Bones must stay. The
        // same feeding works once its bonus is unlocked.
        using var game = TestGame.PastTutorial().WithDungeon(ItemBones);
        game.Feed(0);
        Assert.Equal(ItemBones, game.EntityOn(0));
        game.Bonus(BonusDevourerUnlock).PurchaseOrUnlockSuccessful(null, fromInventory: false);
        game.Settle();
        game.Feed(0);
        Assert.Equal(None, game.EntityOn(0));
    }

    [Fact]
    public void The_mouth_is_open_only_while_food_is_held_over_it()
    {
        using var game = Hungry(1, ItemBones);
        // The pointer alone is over the mouth here, with nothing held. Below, the mouth has to
        // close again as soon as the held food is moved away, before it is let go.
        game.MoveTo(game.Mouth);
        Assert.False(IsOpen());
        game.Hold(0, game.Mouth);
        Assert.True(IsOpen());
        game.MoveTo(game.Scene.ViewPointOf(game.Tile(1)));
        Assert.False(IsOpen());

        bool IsOpen() => game.Devourer.devourerHead.GetBool("MouthOpen");
    }

    [Fact]
    public void The_Necromancer_whatever_is_locked_and_whatever_comes_in_lock_mode_are_not_eaten()
    {
        // Three refusals, a tile for each: the Necromancer on tile 0, a locked tile under the
        // Bones, and the Flesh fed while the Lock screen is open. The restart shows that none of
        // them was lost.
        using var game = Hungry(2, CharacterNecromancer, ItemBones, ItemFlesh);
        game.Feed(0);
        Assert.Equal("Angry", game.Devourer.devourerHead.State?.Trigger);
        Assert.Equal("The Devourer won't eat the Ombrelix. Loyalty or taste?", game.Toast);
        game.Tile(1).SetTileLock(true);
        game.Feed(1);
        game.Open(UIID.Lock);
        game.Feed(2);
        game.Restart();
        Assert.Equal((CharacterNecromancer, ItemBones, ItemFlesh), (game.EntityOn(0), game.EntityOn(1), game.EntityOn(2)));
    }

    [Fact]
    public void A_station_is_eaten_only_after_a_warning_that_cannot_be_confirmed_at_once()
    {
        using var game = Hungry(8, StationGrave1, StationGrave1);
        game.Feed(0);
        // Half a second is too soon: the tap on Feed is ignored and the dialog is still there to
        // be denied. After 1.1 seconds, further down, the same tap is accepted.
        game.Run(.5);
        Assert.Contains("WARNING!", game.Texts);
        game.Tap("Feed");
        game.Deny();
        game.Settle();
        Assert.Equal(StationGrave1, game.EntityOn(0));

        game.Feed(0);
        game.Run(1.1);
        game.Tap("Feed");
        Assert.Equal(UIID.Main, game.ActiveScreen);
        game.Restart();
        Assert.Equal((None, Worth(game, StationGrave1)), (game.EntityOn(0), game.Currency(CurrencyFood).GetQuantity()));
    }

    [Theory]
    [InlineData(5, CreatureSkeleton5, 100, 16)]
    [InlineData(6, CreatureSkeleton5, 250, 20)] // the level gained enlarges the Dungeon behind the dialog
    public void Overfeeding_past_the_tolerance_asks_first(int level, EntityID meal, int tolerance, int tiles)
    {
        using var game = Hungry(level, meal);
        // The waste is exactly the tolerance, which passes without a question. One Food more in
        // the bar makes it one too much: at level 5, losing 100 is let through and losing 101
        // asks.
        LeaveRoomFor(game, Worth(game, meal) - tolerance);
        Assert.Equal(EatWarning.None, game.Devourer.GetFinalEatWarning(EatWarning.None, game.Tile(0).linkedEntity!));

        game.Currency(CurrencyFood).IncreaseQuantity(1);
        game.Feed(0);
        game.Run(1.1);
        Assert.Contains(game.Texts, text => text.Contains($"waste {tolerance + 1} Food"));
        game.Tap("Feed");
        Assert.Equal((ConfirmID.DevourerLevelUp, level + 1), (game.OpenDialog, game.DevourerLevel));
        game.Settle();
        game.Tap("Continue");
        Assert.Equal(UIID.Main, game.ActiveScreen);
        game.Restart();
        // The number of tiles is that of the level gained, and the wasted Food is not carried into
        // it.
        Assert.Equal((level + 1, 0, None, tiles),
            (game.DevourerLevel, game.Currency(CurrencyFood).GetQuantity(), game.EntityOn(0), game.Board.activeDungeonTiles.Count));
    }

    [Theory]
    [InlineData(2, 12, 1)] // the first craving slot rebuilds the Devourer
    [InlineData(3, 16, 1)] // a larger Dungeon rebuilds everything
    [InlineData(11, 25, 2)]
    public void A_level_that_rebuilds_the_lair_is_played_on_and_survives_a_restart(int level, int tiles, int slots)
    {
        using var game = Hungry(level, ItemBones, ItemRibcage, ItemFlesh);
        // One Food is missing, so the Bones on tile 0 are certain to gain the level.
        LeaveRoomFor(game, 1);
        game.Feed(0);
        game.Settle();
        Assert.Contains($"Lvl {level} >> Lvl {level + 1}", game.Texts);
        game.Tap("Continue");
        // The lair has been rebuilt, so the camera must come to rest before the next drag is aimed
        // at the mouth.
        game.AwaitCamera();
        game.Feed(1);
        game.Restart();
        // Food equals the Ribcage alone, since what the Bones brought beyond the cap is gone. The
        // Flesh was not fed and must still be on its tile after the rebuild and the restart.
        Assert.Equal(
            (level + 1, Worth(game, ItemRibcage), tiles, slots, ItemFlesh),
            (game.DevourerLevel, game.Currency(CurrencyFood).GetQuantity(), game.Board.activeDungeonTiles.Count,
                game.Manager.devourerManager.GetDevourerVisualLevel(), game.EntityOn(2)));
    }

    [Fact]
    public void A_bar_just_short_of_its_cap_is_not_shown_full_and_a_potion_poured_into_a_full_store_says_it_brought_nothing()
    {
        using var game = Hungry(4, ItemPotionMana1);
        var food = game.Currency(CurrencyFood);
        // One below the cap has to be written out in full, because a shortened number could round
        // up and look the same as the cap.
        LeaveRoomFor(game, 1);
        game.Settle();
        Assert.Contains($"{GameClass.ConvertToFullNumber(food.GetMaxQuantity() - 1)}/{GameClass.ConvertToFullNumber(food.GetMaxQuantity())}", game.Texts);

        var mana = game.Currency(CurrencyMana);
        // With the store full the potion is wasted entirely, so it is asked about first. Once
        // confirmed it is still eaten, and the Devourer shows +0.
        mana.SetQuantity(mana.GetMaxQuantity());
        game.Feed(0);
        game.Run(1.1);
        Assert.Equal(ConfirmID.EatWarning, game.OpenDialog);
        game.Tap("Feed");
        game.Run(.3);
        Assert.Equal((None, "+0"), (game.EntityOn(0), game.Devourer.resourceDisplayElement.amountText.Text));
    }

    [Fact]
    public void At_its_last_level_it_eats_for_nothing()
    {
        using var game = Hungry(40);
        // Feeds the very creature that is craved, to show that at level 40 neither Food nor the
        // craving's progress goes up.
        game.Place(game.Craving(0).devourerRequest!.requiredEntityID, 0);
        game.TapTile(0);
        Assert.Equal((true, false), (game.Texts.Contains("Counts"), game.Texts.Contains("Feed")));
        Assert.Contains("+0", game.Texts);
        game.Hold(0, game.Mouth);
        Assert.Contains(game.Texts, text => text.StartsWith("+0 Food counts, ", StringComparison.Ordinal));
        game.ReleaseAt(game.Mouth);
        // The tile is empty straight after the release, so no warning stood in between even though
        // the whole meal was lost.
        Assert.Equal((None, 0, 0), (game.EntityOn(0), game.Currency(CurrencyFood).GetQuantity(), game.Craving(0).GetQuantity()));
        Assert.Contains("Max Lvl", game.Texts);
    }

    [Fact]
    public void The_gift_of_a_level_goes_to_Vurizi_once()
    {
        using var game = Hungry(1, ItemBones);
        LeaveRoomFor(game, 1);
        game.Feed(0);
        // The restart comes before the level's screen has been continued, and a second one
        // follows. A size of 1 means that the gift was neither lost nor given again.
        game.Restart();
        game.Restart();
        Assert.Equal(1, game.Manager.inventoryManager.FindInventoryEntity(InventoryMain)!.GetCurrentSize());
    }

    [Fact]
    public void Starting_up_makes_the_bonuses_agree_with_the_level()
    {
        using var game = Hungry(5);
        // Sets the bonuses at odds with level 5 in both directions: two that it should have are
        // taken away, and one that it should not have is unlocked. The restart must bring back the
        // craving slot and the 16 tiles and lock the Knight again.
        game.Bonus(BonusDevourerSlot1).Reset();
        game.Bonus(BonusDungeonSize1).Reset();
        game.Bonus(BonusKnightSpawnable).Unlock();
        game.Restart();
        Assert.Equal((true, 16, false),
            (game.Craving(0) is not null, game.Board.activeDungeonTiles.Count, game.Bonus(BonusKnightSpawnable).IsUnlocked()));
    }
}
