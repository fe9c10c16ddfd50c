/*
 * Checks how confirmation dialogs are opened, stacked, answered and abandoned. The constructor
 * puts a ware costing 100 gold in the inventory list, gives the player exactly that much, and taps
 * it, so each test begins with a purchase dialog open. One host shows the dialogs and keeps an
 * active and a backup one, which decides what a step back returns to. After each test Dispose
 * requires an empty error log.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.UI;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// Errors are allowed to gather in the log so that Dispose can judge them, and one test can
    /// expect an error of its own.
    /// </summary>
    readonly TestGame game = TestGame.PastTutorial(new() { AllowErrors = true });
    readonly Ware ware;

    public DialogTests()
    {
        ware = game.Ware(ItemBones, (CurrencyGold, 100));
        game.Currency(CurrencyGold).SetQuantity(100);
        game.SampleList(UIID.Inventory, new("Wares", ConfirmPanelType.Store), ware);
        game.Open(UIID.Inventory);
        TapAndWait(game.PanelOf(ItemBones).mainButton!);
    }

    UIConfirmation Host => game.UI.GetConfirmationUI();

    public void Dispose() => Assert.Empty(game.Log.Errors);

    [Fact]
    public void Confirming_pays_once_and_stays_open_when_it_cannot()
    {
        game.Confirm();
        Assert.Equal((UIID.Inventory, 1, 0), (game.ActiveScreen, ware.GetQuantity(), game.Currency(CurrencyGold).GetQuantity()));

        game.Settle();
        TapAndWait(game.PanelOf(ItemBones).mainButton!);
        // The first purchase took the purse from 100 to 0, so the full price is missing now and
        // the dialog stays open with the quantity still at 1.
        game.Confirm();
        Assert.Equal((ConfirmID.PurchaseWithIconAndDesc, 1, "You need 100 more Gold."),
            (game.OpenDialog, ware.GetQuantity(), game.Toast));
    }

    [Fact]
    public void The_back_key_unwinds_a_chain_of_dialogs()
    {
        var first = game.Dialog;
        TapAndWait(Host.currencyBundleDisplay.currencyDisplays[0].currencyButton!);
        Assert.Equal((ConfirmID.ViewCurrency, ConfirmPanelType.Store), (game.OpenDialog, game.Dialog!.confirmPanelType));
        // While the currency's dialog is on top, the price of the ware beneath it must not show;
        // it returns with the first step back.
        Assert.DoesNotContain("-100", TestGame.TextsOf(Host));

        game.Back();
        Assert.Same(first, game.Dialog);
        Assert.Contains("-100", TestGame.TextsOf(Host));
        game.Back();
        Assert.Equal((UIID.Inventory, 0), (game.ActiveScreen, ware.GetQuantity()));
        game.Back();
        Assert.Equal(UIID.Main, game.ActiveScreen);
    }

    [Fact]
    public void A_third_dialog_drops_the_oldest()
    {
        // With the constructor's dialog this makes three. Confirm closes the newest and uncovers
        // the second, and Deny then leads to the inventory, because the first was dropped.
        game.Open(ConfirmID.PurchaseSimpleJustText, ware);
        game.Open(ConfirmID.SimpleText, ware);
        game.Confirm();
        Assert.Equal((ConfirmID.PurchaseSimpleJustText, 0), (game.OpenDialog, ware.GetQuantity()));
        game.Deny();
        Assert.Equal(UIID.Inventory, game.ActiveScreen);
    }

    [Theory]
    [InlineData(ConfirmID.None, false)]
    [InlineData(ConfirmID.SimpleText, false)]
    [InlineData(ConfirmID.SimpleText, true)]
    public void A_dialog_opened_by_a_purchase_replaces_the_confirmed_one(ConfirmID announced, bool clearsTheWay)
    {
        // followUp announces a dialog and onBought opens one. The cases cover an unannounced
        // dialog, an announced one, and one that opens after the host's panels are destroyed.
        ware.followUp = announced;
        ware.onBought = () =>
        {
            if (clearsTheWay)
                Host.DestroyPanels();
            ware.ShowConfirmPanel(ConfirmID.SimpleText, ware);
        };
        game.Confirm();
        Assert.Equal(ConfirmID.SimpleText, game.OpenDialog);
        game.Settle();
        game.Confirm();
        Assert.Equal((UIID.Inventory, 1), (game.ActiveScreen, ware.GetQuantity()));
    }

    [Fact]
    public void A_follow_up_that_never_comes_leaves_no_empty_host()
    {
        // The announcement is made but nothing opens the dialog, so the host must close by itself.
        ware.followUp = ConfirmID.SimpleText;
        game.Confirm();
        Assert.Equal(UIID.Inventory, game.ActiveScreen);
    }

    [Fact]
    public void A_dialog_left_for_another_screen_does_not_come_back()
    {
        game.Open(UIID.Main);
        game.Open(ConfirmID.SimpleText, ware);
        game.Back();
        Assert.Equal(UIID.Main, game.ActiveScreen);
    }

    [Fact]
    public void More_closes_everything_and_stops_at_the_room()
    {
        game.Open(ConfirmID.SimpleText, ware);
        Host.PressMoreButton();
        Assert.Equal((UIID.Main, null, null), (game.ActiveScreen, Host.activeConfirmPanel, Host.backupConfirmPanel));

        // A step back from the room itself would now show as a request to quit.
        game.UI.activeUI!.backButtonPress = OnBackButtonPress.CloseGame;
        game.Open(ConfirmID.SimpleText, ware);
        Host.PressMoreButton();
        Assert.False(game.Stage.QuitRequested);
    }

    [Theory]
    [InlineData(ConfirmID.SimpleText, 1, 0, 90)]
    [InlineData(ConfirmID.PurchaseSimpleJustText, 1, 350, 145)]
    [InlineData(ConfirmID.PurchaseSimpleJustText, 2, 400, 145)]
    public void The_frame_makes_room_for_the_price_of_a_purchase(ConfirmID confirmID, int currencies, float box, float holder)
    {
        // Take picks the first one or two currencies, each priced at 5, and the second widens the
        // price box from 350 to 400.
        EntityID[] purse = [CurrencyGold, CurrencyGems];
        var priced = game.Ware(ItemFlesh, [.. purse.Take(currencies).Select(currency => (currency, 5))]);
        var dialog = game.Open(confirmID, priced, ConfirmPanelType.Alien);

        Assert.Equal((box, holder), (Host.purchasePanel.Active ? Host.purchasePanel.Width : 0, Host.holder.Y));
        var frame = Host.mainPanel.Size;
        Assert.Equal(dialog.Height + (box > 0 ? 250 : 130), frame.Y);
        // The wider need wins: a box of 350 asks for 380, while a dialog 300 wide would ask for
        // 450 and so set the width.
        Assert.Equal(MathF.Max(box + 30, dialog.Width + 150), frame.X);
        Assert.Equal(frame.X - 140, Host.titleBar.Width);
    }

    [Fact]
    public void A_missing_dialog_is_logged_and_can_be_backed_out_of()
    {
        // The constructor's dialog is closed first, so that stepping back from the missing one
        // leads to the inventory and not to a dialog beneath.
        game.Deny();
        game.Open(ConfirmID.None, ware);
        Assert.Contains("no dialog None", Assert.Single(game.Log.Errors));
        // The expected error has been checked, and it would fail Dispose if it stayed in the log.
        game.Log.ClearErrors();
        game.Back();
        Assert.Equal(UIID.Inventory, game.ActiveScreen);
    }

    void TapAndWait(Node button)
    {
        game.Tap(button);
        game.Settle();
    }
}
