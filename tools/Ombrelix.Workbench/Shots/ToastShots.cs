using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>
/// Toasts at the moments when they are most in the way: news over a list of headings, a refusal over a dialog's title,
/// and news that comes as a dialog opens.
/// </summary>
sealed class ToastShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Moment("sent-over-deals", game =>
        {
            game.AtDevourerLevel(5).Open(UIID.Shop, ShopManager.DealsTab);
            game.ClaimOffer(IAPStarterBundle);
            game.Confirm();
        }),
        Moment("sent-over-wages", game =>
        {
            game.AtDevourerLevel(5).Open(UIID.Shop, ShopManager.DealsTab);
            game.ScrollTo(game.PanelOf(IAPWeeklyBundle));
            game.ClaimOffer(IAPWeeklyBundle);
            game.Confirm();
        }),
        // The gift is claimed in a dialog that closes as the news comes.
        Moment("sent-from-daily-gift", game =>
        {
            game.AtDevourerLevel(5).Open(UIID.Shop, ShopManager.DealsTab);
            var gift = game.PanelOf(TradeDailyGift);
            game.ScrollTo(gift);
            game.Tap(gift.mainButton!);
            game.Settle();
            game.Confirm();
        }),
        // The dialog that tells what the offer gave is open as the news comes, its picture the offer's own.
        Moment("sent-over-claimed-wages", game =>
        {
            game.AtDevourerLevel(5).Open(UIID.Shop, ShopManager.DealsTab);
            game.ScrollTo(game.PanelOf(IAPWeeklyBundle));
            game.ClaimOffer(IAPWeeklyBundle);
        }),
        Moment("sent-over-feats", game =>
        {
            game.WithFeatsDone(0, 1, 2).Open(UIID.Tasks);
            game.ClaimFeat(1);
        }),
        Moment("feats-unlock-refused", game =>
        {
            game.WithFeatsDone(0, 1, 2).Open(UIID.Tasks);
            game.ClaimFeat(0);
            game.ClaimTier();
        }),
        Moment("code-answer", game => game.Redeem("NOSUCH")),
        Moment("id-copied", game =>
        {
            game.Open(UIID.Options);
            game.Tap("IconCopy");
        }),
        Moment("refusal-then-sell", game =>
        {
            game.InVault(RelicFood1).Enshrine(0, 0);
            game.Confirm();
            game.PressTile(game.Pedestal(0));
            game.Settle();
            game.Tap("Sell");
            // Selling waits a moment before it can be pressed.
            game.Run(1.1);
        }),
        Moment("sent-on-level-up", game =>
        {
            var food = DevourerShots.Grown(game, 4).Currency(CurrencyFood);
            food.SetQuantity(food.GetMaxQuantity() - 1);
            game.Feed(1);
            game.Settle();
            game.Manager.inventoryManager.AnnounceSentToVurizi(game.Template(ItemPotionMana1).GetEntityName());
        }),
        Moment("cannot-afford-dialog", game =>
        {
            game.Open(ConfirmID.PurchaseWithIconAndDesc, game.Ware(ItemBones, (CurrencyGold, 5000)));
            game.Confirm();
        }),
        Moment("cannot-afford-skin", game =>
        {
            game.Open(ConfirmID.PurchaseSkin, game.Skin(SkinOmbrelixMerged), ConfirmPanelType.Store);
            game.Confirm();
        }),
        // Bought from the shop's own list, the dialog stands over the Shop and its title over the skin's picture.
        Moment("cannot-afford-skin-in-shop", game =>
        {
            game.AtDevourerLevel(5).Open(UIID.Shop, ShopManager.SkinsTab);
            game.Tap(game.PanelOf(SkinOmbrelixMerged).mainButton!);
            game.Settle();
            game.Confirm();
        }),
        Moment("board-on-show", game =>
        {
            game.Open(UIID.Build);
            game.Drag(0, 1);
        }),
        // A late game's Build screen, its largest board full and every currency in its purse, leaves the least room about it.
        Moment("board-on-show-largest", game =>
        {
            game.SkipTutorial().WithDungeonSize(7).WithBusyDungeon().Tap("Build");
            game.Settle();
            game.Drag(0, 1);
        }, from: () => TestGame.FromSave(Outset.Saves()["late"])),
        Moment("no-space-in-lair", game =>
        {
            game.WithBusyDungeon().Settle();
            game.PressTile(0);
        }),
        // The largest board leaves the least room about it.
        Moment("no-space-in-largest-lair", game =>
        {
            game.WithDungeonSize(7).WithBusyDungeon().Settle();
            game.PressTile(0);
        }),
    ];

    static Shot Moment(string name, Action<TestGame> reach, Func<TestGame>? from = null) => new("toast-" + name, game =>
    {
        game.ReadDialogue();
        game.Settle();
        reach(game);
        game.Run(.3);
    })
    {
        From = from ?? (() => TestGame.PastTutorial().WithDungeon(StationGrave5, ItemBones, ItemBones)),
        Settles = false,
    };
}
