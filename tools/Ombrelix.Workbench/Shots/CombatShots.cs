/*
 * Lists shots of fights, containers and a granted reward, each with a step that prepares a test
 * game. Arena fills a dungeon and Stocked a cage for the shots that act on tiles, and both return
 * the game so that a tap, hold or drag can follow in the same chain.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>Fights, Vurizi and the containers.</summary>
sealed class CombatShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("combat-champion", game => Arena(game).TapTile(5)),
        new("combat-cadet", game => Arena(game).TapTile(7)),
        new("combat-cadet-info", game => game.UI.OpenInfoPanel(game.Template(CombatEntityCadet2))),
        new("combat-champion-info", game => game.UI.OpenInfoPanel(game.Template(CharacterThief))),
        new("combat-health", game => Arena(game).Hold(12, game.Scene.ViewPointOf(game.Tile(17)))),
        new("combat-blow", game =>
        {
            Arena(game).Drag(12, 2);
            // The blow is pictured under way: the game runs on by just .3, and Settles is off so
            // that it does not come to rest first.
            game.Run(.3);
        })
        { Settles = false },
        new("inventory-vurizi", game =>
        {
            Stocked(game).WithInventory(InventoryMain, ItemChestIce).TapTile(1);
            game.Settle();
        }),
        new("inventory-cage", game => Stocked(game).PressTile(1)),
        new("inventory-crate-unowned", game => game.UI.OpenInfoPanel(game.Template(StationCrate))),
        new("inventory-purchase", game => game.Open(ConfirmID.PurchaseContainer, game.Bonus(BonusCage), ConfirmPanelType.Store)),
        // Only a redeemed code shows what it granted: a cadet pays out without a dialog.
        new("reward-granted", game => game.Redeem("feedme")),
    ];

    static TestGame Arena(TestGame game)
    {
        // The shots pick tiles by number, so the order matters: counted from zero, entry 7 is
        // CombatEntityCadet1 and entry 12 is CreatureSkeleton5.
        game.WithDungeonSize(3).WithDungeon(
            CharacterPeasant, CharacterKnight, CharacterCleric, CharacterPaladin, CharacterRival,
            CharacterProtector, CharacterThief, CombatEntityCadet1, CombatEntityCadet2, CombatEntityCadet3,
            CharacterCultist, CharacterBodySnatcher, CreatureSkeleton5);
        game.EntityOn<ChampionEntity>(3).SetCloned(true);
        game.Settle();
        return game;
    }

    static TestGame Stocked(TestGame game)
    {
        game.WithContainers().WithInventory(InventoryCage, CreatureZombie4, CreatureImp2, CreatureSkeleton7);
        // Comes after the cage is filled, so that the check finds the creatures in it.
        game.EntityOn<ContainerEntity>(1).CheckAnimationState();
        return game;
    }
}
