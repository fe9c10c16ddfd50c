/*
 * Lists shots of the Vault, the relic dialogs and the trades. Those of relics on their tiles start
 * from Stocked, and the box dialogs go through Box, which opens them over the Lobby. The others
 * open a screen or dialog directly, after setting the level or quantity that decides what it
 * shows.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>Relics, their boxes and prizes, and the trades.</summary>
sealed class RelicShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("relic-inactive", game => Stocked(game).TapTile(1)),
        new("relic-activate", game => Stocked(game).Enshrine(0, 0)),
        new("relic-active", game =>
        {
            // Enshrine alone stops at the question, as in relic-activate; Confirm answers it. The
            // three seconds after that pass in frames of a whole second, so in about three steps.
            Stocked(game).Enshrine(0, 0);
            game.Confirm();
            game.Run(3, frameSeconds: 1);
        }),
        new("relic-info", game => game.InVault().UI.OpenInfoPanel(game.Template(RelicCravings4))),
        new("relic-box-buy", game => Box(game, ConfirmID.BuyRelicBox)),
        new("relic-box-contents", game => Box(game, ConfirmID.RelicBoxContents)),
        new("relic-gained", game => game.Open(ConfirmID.GainedRelic, game.Template(RelicRival3), ConfirmPanelType.Alien)),
        new("relic-prize-waiting", game => game.AtDevourerLevel(12).InVault().Open(UIID.VaultShop)),
        new("relic-prize-ready", game => game.AtDevourerLevel(20).InVault().Open(UIID.VaultShop)),
        new("relic-prize-none", game =>
        {
            // Set before the shop opens, so that the shop is built with the prizes used up.
            game.Vault.devourerLevelRelicPrize.SetQuantity(100);
            game.InVault().Open(UIID.VaultShop);
        }),
        new("trade-merchant", game => game.WithDungeon(CharacterMerchant).PressTile(0)),
        new("trade-shop", game =>
        {
            // Takes the quantity from the trade's own limit, so the trade stays used up if the
            // limit changes.
            game.Trades.shopTrades[1].SetQuantity(game.Trades.shopTrades[1].limit);
            game.Open(UIID.Shop);
            game.ScrollTo(game.PanelOf(TradeShopSlot6));
        }),
        new("trade-dialog", game => game.Open(ConfirmID.Trade, game.Trades.shopTrades[3], ConfirmPanelType.Store)),
    ];

    // The boxes are sold in the Lobby.
    static void Box(TestGame game, ConfirmID dialog) => game.InRoom(Room.Lobby)
        .Open(dialog, game.Manager.relicBoxManager.relicBoxEntities[1], ConfirmPanelType.Alien);

    /// <summary>
    /// The None among the relics keeps a gap in the row, so the Vault is seen with an empty place
    /// between full ones. Tile 1, which relic-inactive taps, must hold a relic.
    /// </summary>
    static TestGame Stocked(TestGame game) => game.AtDevourerLevel(20).InVault(
        RelicFood3, RelicPaladin7, RelicDamage6, RelicSlimeCap9, RelicAllResource2, RelicPeasant5,
        RelicKnight1, RelicCleric4, None, RelicRival6, RelicFoulChicken3, RelicCravings10, RelicLevelSkip2);
}
