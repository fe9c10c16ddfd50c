/*
 * Buys, wears and looks up skins through the Shop and the Skins screen, then checks that the
 * figures on the board and in the dialogues show them. Looks are compared by reference: a figure
 * wears a skin when its animator or portrait holds the very same set as the skin entity. On the
 * Skins screen tab 0 is Ombrelix, 1 the Devourer and 2 the tip stone; the Shop sells skins on its
 * tab 2.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Progression;

public sealed class SkinTests
{
    /// <summary>
    /// Straight after the tutorial the Shop is still closed, so the screen lists a single character
    /// and the Devourer's tab can't be pressed.
    /// </summary>
    [Fact]
    public void Until_the_shop_opens_there_is_only_the_Necromancer_to_look_at()
    {
        using var game = TestGame.PastTutorial();
        game.Tap("IconSkins");
        game.Settle();

        Assert.Equal(CharacterNecromancer, Assert.Single(((UISkins)game.UI.activeUI!).entitiesToBuild).entityID);
        Assert.False(game.Button("Devourer").Interactable);
    }

    [Fact]
    public void A_bought_skin_is_paid_for_once_and_worn_and_keeps_its_bonus_when_taken_off()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(5);
        game.Currency(CurrencyGems).SetQuantity(250);
        Buy(game, SkinOmbrelixMage);
        Assert.Equal(ConfirmID.BoughtSkin, game.OpenDialog);
        Assert.Contains("Bought for 100 Gems, and put on.", game.Texts);
        game.Confirm();
        // Asks for the skin again although it is owned. The Gems must stay at 250 - 100 = 150, and
        // the restart shows that both the payment and the worn skin were saved.
        game.Skin(SkinOmbrelixMage).PurchaseOrUnlockEntity(null);
        game.Restart();

        Assert.Equal(150, game.Currency(CurrencyGems).GetQuantity());
        Assert.Same(game.Skin(SkinOmbrelixMage).skinAnimator, NecromancerLook(game));

        game.Open(UIID.Skins, 0);
        // The Ooze has not been bought, so it offers no button for putting it on.
        Assert.False(game.PanelOf(SkinOmbrelixOoze).mainButton!.IsActiveInScene);
        game.Tap(game.PanelOf(SkinOmbrelixDefault).mainButton!);

        Assert.Same(game.Skin(SkinOmbrelixDefault).skinAnimator, NecromancerLook(game));
        // The Mage's bonus of a tenth comes from owning the skin, so it stays after the change
        // back to the default.
        Assert.Equal(.1f, game.Manager.bonusManager.GetBonusAmount(BonusID.ManaCapPercent));
    }

    /// <summary>
    /// With the random skin chosen, a purchase joins the pool instead of being put on, so the
    /// chosen skin must still read SkinRandom afterwards.
    /// </summary>
    [Fact]
    public void The_random_skin_outlasts_a_purchase_and_draws_only_what_is_owned()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(5);
        game.Currency(CurrencyGems).SetQuantity(150);
        game.Open(UIID.Skins, 0);
        game.Tap(game.PanelOf(SkinRandom).mainButton!);
        Buy(game, SkinOmbrelixOoze);
        Assert.Contains("Bought for 150 Gems, and added to the random looks.", game.Texts);

        var necromancer = game.EntityOn<Necromancer>(game.TileOf(CharacterNecromancer));
        Assert.Equal(SkinRandom, necromancer.GetSkinID());
        HashSet<EntityID> drawn = [];
        // Each call draws a look anew. If both owned looks are equally likely, twenty draws miss
        // one of them about twice in a million runs.
        for (var arrival = 0; arrival < 20; arrival++)
        {
            necromancer.InititializeSkin();
            drawn.Add(necromancer.GetCharacterSkinEntity_ForVisual()!.entityID);
        }
        // A set promises no order, so the looks are sorted before they are compared. A skin that
        // isn't owned would show up here as a third entry.
        Assert.Equal([SkinOmbrelixDefault, SkinOmbrelixOoze], drawn.Order());
    }

    /// <summary>
    /// The stone is put into its new look from the Skins screen while the player stands in the
    /// Lobby, so the figure already in the room has to change.
    /// </summary>
    [Fact]
    public void The_tip_stone_changes_in_the_Lobby()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(5).WithSkins(SkinTipStoneDisco).InRoom(Room.Lobby);
        game.Open(UIID.Skins, 0);
        game.Tap("Tip Stone");
        game.Settle();
        game.Tap(game.PanelOf(SkinTipStoneDisco).mainButton!);

        var stone = game.EntityOn<CharacterEntity>(game.TileOf(CharacterTipStoneLobby));
        Assert.Same(game.Skin(SkinTipStoneDisco).skinAnimator, stone.mainAnimator.Set);
    }

    [Theory]
    [InlineData("IconArrowLeft", 1, 2)]
    [InlineData("IconArrowRight", 1, 1)]
    [InlineData("IconArrowRight", 3, 0)]
    public void The_arrows_go_round_the_looks_that_the_Devourer_has_grown_into(string arrow, int taps, int look)
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(12).WithSkins(SkinDevourerRoyal);
        game.Open(UIID.Skins, 1);
        var panel = (UIDevourerSkinPanel)game.PanelOf(SkinDevourerRoyal);
        // At this level the arrows go round three looks, starting from 0: one step left wraps to
        // 2, one step right gives 1, and three steps right come back to 0.
        for (var i = 0; i < taps; i++)
            game.Tap(arrow == "IconArrowLeft" ? panel.leftArrow : panel.rightArrow);
        game.Tap(panel.mainButton!);

        Assert.True(panel.activePanel.Active);
        Assert.Same(((DevourerSkinEntity)game.Skin(SkinDevourerRoyal)).skinAnimators[look], game.Devourer.mainAnimator.Set);
    }

    // Ombrelix spoke and greeted the player in his purple robe, whatever he wore on the board; the tip stone was bare.
    [Fact]
    public void Ombrelix_and_the_tip_stone_speak_and_welcome_the_player_back_in_what_they_wear()
    {
        // Both skins are owned from the start but not worn, so each is put on by its own button
        // before the speakers are looked at.
        using var game = TestGame.PastTutorial().AtDevourerLevel(5).WithSkins(SkinOmbrelixMage, SkinTipStoneDisco);
        game.Open(UIID.Skins, 0);
        game.Tap(game.PanelOf(SkinOmbrelixMage).mainButton!);
        game.Open(UIID.Skins, 2);
        game.Tap(game.PanelOf(SkinTipStoneDisco).mainButton!);
        game.Back();
        // Locking the dialogue makes it count as not yet played, so that entering the Lobby starts
        // it.
        game.Tutorial.FindTutorialEntityById(TutorialID.TutorialEntranceHall)!.Lock();
        game.InRoom(Room.Lobby);

        var overlay = game.UI.uITutorial;
        Assert.Equal(TutorialID.TutorialEntranceHall, game.Dialogue);
        Assert.Same(game.Skin(SkinOmbrelixMage).portrait, overlay.leftCharacter.Set);
        // Ombrelix has the first line on the left and the stone answers on the right, so its
        // portrait is only set after one line has been read.
        game.ReadLine();
        Assert.Same(game.Skin(SkinTipStoneDisco).portrait, overlay.rightCharacter.Set);
        game.ReadDialogue();

        // Two hours away are enough to bring up the Offline screen on return.
        game.Minimise(TimeSpan.FromHours(2));
        Assert.Equal(UIID.Offline, game.ActiveScreen);
        Assert.Same(game.Skin(SkinOmbrelixMage).portrait, game.UI.offlineUI.ombrelixPortrait.Set);
    }

    /// <summary>
    /// The look shown on the Shop's card, in the confirmation and on the Devourer after the
    /// purchase must be one and the same. Visual level 2 is set first so that a place that falls
    /// back to look 0 is caught.
    /// </summary>
    [Fact]
    public void A_Devourer_skin_is_sold_in_the_look_it_arrives_in()
    {
        using var game = TestGame.PastTutorial().AtDevourerLevel(26);
        game.Manager.devourerManager.SetDevourerVisualLevel(2);
        game.Currency(CurrencyGems).SetQuantity(1000);
        var arrives = ((DevourerSkinEntity)game.Skin(SkinDevourerRoyal)).skinAnimators[2];
        game.Open(UIID.Shop, 2);
        var panel = (UIPurchaseDevourerSkinPanel)game.PanelOf(SkinDevourerRoyal);
        Assert.Same(arrives, panel.animatedIcon!.Set);

        // The card may lie below the visible part of the list, where a tap would not reach it.
        game.ScrollTo(panel);
        game.Tap(panel.mainButton!);
        game.Settle();
        Assert.Same(arrives, game.Find<UIConfirmPurchaseDevourerSkinPanel>().animatedIcon!.Set);
        game.Confirm();
        game.Settle();
        Assert.Same(arrives, game.Devourer.mainAnimator.Set);
    }

    static AnimationSet? NecromancerLook(TestGame game) =>
        game.EntityOn<Necromancer>(game.TileOf(CharacterNecromancer)).mainAnimator.Set;

    /// <summary>
    /// Buys through the Shop's own dialog, so the caller must have set enough Gems. It returns with
    /// the message about the purchase still open, for the caller to read or confirm, after checking
    /// that the Shop no longer offers the skin.
    /// </summary>
    static void Buy(TestGame game, EntityID skinID)
    {
        game.Open(UIID.Shop, 2);
        game.Tap(game.PanelOf(skinID).mainButton!);
        game.Settle();
        game.Confirm();
        game.Settle();
        Assert.DoesNotContain(game.All<UIPurchaseSkinPanel>(), panel => panel.activeGameEntity!.entityID == skinID);
    }
}
