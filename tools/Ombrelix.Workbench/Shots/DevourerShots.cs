using Ombrelix.Scenes.Feeding;
using Ombrelix.Scenes.Layouts;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>The Devourer at each stage of growth, its screen and its dialogs.</summary>
sealed class DevourerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        At(1, "stage-1", _ => { }),
        At(9, "stage-2", game => game.TapTile(4)),
        At(15, "stage-3-hungry", game => game.Hold(0, game.Mouth)),
        At(27, "stage-4", game => game.TapTile(4)),
        At(40, "maxed", _ => { }),
        At(12, "craving-met", game =>
        {
            var craving = game.Craving(0);
            craving.SetQuantity(craving.GetMaxQuantity() - 1);
            game.Place(craving.devourerRequest!.requiredEntityID, 0);
            game.Feed(0);
            game.Run(.3);
        }) with { Settles = false },
        At(9, "level", game => game.Open(UIID.Devourer, UIDevourer.LevelMode)),
        At(15, "cravings", game => game.Open(UIID.Devourer, UIDevourer.CravingsMode)),
        // Before the first slot opens there is nothing to talk of, so the screen's dialogue waits.
        TutorialShots.Told("devourer-cravings-padlocked", TutorialID.TutorialCravingUI, game => game.AtDevourerLevel(1).Open(UIID.Devourer, UIDevourer.CravingsMode)),
        At(40, "level-maxed", game => game.Open(UIID.Devourer, UIDevourer.LevelMode)),
        At(40, "cravings-maxed", game => game.Open(UIID.Devourer, UIDevourer.CravingsMode)),
        At(15, "required-station", game =>
        {
            game.Open(UIID.Devourer, UIDevourer.CravingsMode);
            game.Tap("IconQuestion");
        }),
        // The longest chain that can be craved, whose words must still fit.
        At(70, "required-station-long-chain", game => game.Open(ConfirmID.DevourerRequestRequiredStation, game.Template(CreatureUndeadAlien4))),
        At(9, "shard-values", game => game.Open(ConfirmID.DevoureLevelBasePrestige, null)),
        At(9, "eat-warning", game => game.Feed(1)),
        At(3, "overfeed", game => game.Feed(2)),
        At(4, "level-up", game =>
        {
            game.Currency(CurrencyFood).SetQuantity(game.Currency(CurrencyFood).GetMaxQuantity() - 1);
            game.Feed(0);
        }),
        At(18, "blocks", ShowBlocks),
        At(1, "meal-past-level", game =>
        {
            game.Currency(CurrencyFood).SetQuantity(20);
            game.TapTile(0);
        }),
        At(9, "runes-held", game =>
        {
            game.Currency(CurrencyIceRune).SetQuantity(1270);
            game.Place(ItemIceRune3, 0);
            game.Hold(0, game.Mouth);
        }),
        At(9, "potion-all", game => PourEverything(game).TapTile(0)),
        At(9, "potion-all-held", game => PourEverything(game).Hold(0, game.Mouth)),
        At(9, "potion-all-warning", game => PourEverything(game).Feed(0)),
        // Every store full, as a late game's often are: all of it spills, and the words still keep to two lines.
        At(9, "potion-all-spilt-held", game =>
        {
            foreach (var currencyID in new[] { CurrencyMana, CurrencySlime, CurrencyDarkEnergy })
                game.Currency(currencyID).SetQuantity(game.Currency(currencyID).GetMaxQuantity());
            game.Place(ItemPotionAll, 0);
            game.Hold(0, game.Mouth);
        }),
        At(1, "meal-held-past-level", game =>
        {
            game.Currency(CurrencyFood).SetQuantity(20);
            game.Hold(0, game.Mouth);
        }),
        // The only Grave on the board is kept, and the Devourer says so before the drop.
        At(30, "last-grave-held", game =>
        {
            game.Place(StationGrave5, 6);
            game.Hold(6, game.Mouth);
        }),
        At(12, "meal-held-craving", game =>
        {
            var craving = game.Craving(0);
            craving.SetQuantity(craving.GetMaxQuantity() - 1);
            game.Place(craving.devourerRequest!.requiredEntityID, 0);
            game.Hold(0, game.Mouth);
        }),
    ];

    // Mana has room for some of its share and Slime for none, while Dark Energy takes all of its share.
    static TestGame PourEverything(TestGame game)
    {
        game.Currency(CurrencyMana).SetQuantity(game.Currency(CurrencyMana).GetMaxQuantity() - 100);
        game.Currency(CurrencySlime).SetQuantity(game.Currency(CurrencySlime).GetMaxQuantity());
        game.Currency(CurrencyDarkEnergy).SetQuantity(0);
        game.Place(ItemPotionAll, 0);
        return game;
    }

    static Shot At(int level, string name, Action<TestGame> reach) => new("devourer-" + name, reach)
    {
        From = () =>
        {
            var game = Grown(TestGame.PastTutorial(), level)
                .WithDungeon(
                    CreatureSkeleton1, StationAltar2, CreatureSkeleton5, CreatureSpider1, CharacterNecromancer, CreatureZombie2);
            game.Currency(CurrencyFood).IncreaseQuantity(game.Currency(CurrencyFood).GetMaxQuantity() / 2);
            game.Settle();
            return game;
        },
    };

    /// <summary>
    /// The Devourer at a level, and Ombrelix's Slime and Dark Energy on their bars once that level has taught him to make
    /// them: a player has seen his first drop of each long before.
    /// </summary>
    public static TestGame Grown(TestGame game, int level)
    {
        game.AtDevourerLevel(level);
        foreach (var (bonusID, currencyID) in Makings.Where(making => game.Bonus(making.Bonus).IsUnlocked()))
            game.Currency(currencyID).SetDiscovered();
        game.UI.UpdatePanels();
        return game;
    }

    static readonly (EntityID Bonus, EntityID Currency)[] Makings =
        [(BonusNecromancerSlime, CurrencySlime), (BonusNecromancerDarkEnergy, CurrencyDarkEnergy)];

    static void ShowBlocks(TestGame game)
    {
        game.WithDungeon();
        var blocks = game.Manager.blockDevourerRequestManager.blockDevourerRequestEntities[..4];
        blocks[0].BlockCraving();
        List<UIPanel> panels = [CravingLayouts.BlockOverview(), .. blocks.Select(_ => CravingLayouts.Block())];
        game.Scene.Canvas.Add(Layout.Card(Layout.Column([.. panels]), padding: 20));
        foreach (var (panel, block) in panels.Zip([null, .. blocks]))
            panel.BuildPanel(block);
    }
}
