/*
 * Lists named shots, each with a step that brings a test game to what is to be pictured. The steps
 * chain the game's helpers, setting up levels, skins or discoveries before they open a screen, and
 * Dressed holds the set-up that several skin shots share. The cheat shots are made from CheatTabs
 * and start from a debug build of their own.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>The skins, the bestiary, the legendary counters, a code and the cheats.</summary>
sealed class CollectionShots : IShotList
{
    /// <summary>
    /// Each name goes to OpenCheats as it stands and is lowered for the shot's name, so Currency
    /// gives cheats-currency.
    /// </summary>
    static readonly string[] CheatTabs = ["Currency", "Progress", "Board", "Time", "Spawn", "Skins", "Events", "Save"];

    /// <summary>
    /// The shot legendaries-explained takes index 4, so legendaryCounterEntitiesSingle must have at
    /// least five entries.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("skins-too-early", game => game.Open(UIID.Skins)),
        new("skins-necromancer", game => Dressed(game).Open(UIID.Skins, 0)),
        new("skins-devourer", game => Dressed(game).Open(UIID.Skins, 1)),
        new("skins-devourer-end", game =>
        {
            Dressed(game).Open(UIID.Skins, 1);
            // The panel serves only to find the list around it, which must be a ScrollView.
            var list = game.PanelOf(SkinDevourerPresent).Closest<ScrollView>()!;
            game.Stage.Input.Wheel(game.Scene.ViewPointOf(list), -50);
            game.Settle();
        }),
        new("skins-tip-stone", game => Dressed(game).InRoom(Room.Lobby).Open(UIID.Skins, 2)),
        new("skins-shop", game =>
        {
            Dressed(game).Open(UIID.Shop, 2);
            game.ScrollTo(game.PanelOf(SkinDevourerLivingTrashCan));
        }),
        new("skins-buy", game => game.Open(ConfirmID.PurchaseSkin, game.Skin(SkinOmbrelixMerged), ConfirmPanelType.Store)),
        new("skins-buy-devourer",
            game => game.Open(ConfirmID.PurchaseDevourerSkin, game.Skin(SkinDevourerRoyal), ConfirmPanelType.Store)),
        new("bestiary", game =>
        {
            game.AtDevourerLevel(12).WithDiscovered(CreatureSkeleton1, CreatureSkeleton7, CreatureZombie1, CreatureMummy1);
            // The skeletons are tapped twice and the zombies once, with the panel looked up anew
            // before each tap.
            game.Open(UIID.Tasks, 1);
            foreach (var family in new[] { BestiarySkeleton, BestiarySkeleton, BestiaryZombie })
                game.Tap(game.PanelOf(family).mainButton!);
        }),
        new("legendaries", game => game
            .WithDungeon(CreatureLich1, CreatureLich1, CreatureGorgon1, CreatureHarpy1, CreatureReaper1)
            .WithDiscovered(CreatureCyclops1, CreatureArchDemon1).Open(ConfirmID.LegendaryCounter, null)),
        new("legendaries-explained",
            game => game.Open(ConfirmID.SimpleText, game.Manager.prestigeManager.legendaryCounterEntitiesSingle[4])),
        new("code-redeemed", game => game.Redeem("loosebit")),
        new("code-not-in-date", game => game.Redeem("sunburn")),
        .. CheatTabs.Select(tab => new Shot("cheats-" + tab.ToLowerInvariant(), game => game.OpenCheats(tab))
        {
            From = () => TestGame.PastTutorial(new() { IsDebugBuild = true }),
        }),
    ];

    /// <summary>
    /// The shot skins-too-early leaves this out, and so opens the skins on a game that was given
    /// neither this level nor these skins.
    /// </summary>
    static TestGame Dressed(TestGame game) =>
        game.AtDevourerLevel(16).WithSkins(SkinOmbrelixMage, SkinOmbrelixWitch, SkinDevourerRoyal, SkinTipStoneDisco);
}
