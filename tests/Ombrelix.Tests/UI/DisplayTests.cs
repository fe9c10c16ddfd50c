/*
 * Checks the small displays that show amounts: costs, currency bars, drop tables, countdowns and
 * floating gains. Show adds a display to the canvas and steps one frame, after which the tests
 * change the game's state and read the labels back through TextOf. Several tests reuse one display
 * for different contents, to prove that nothing of the earlier contents remains.
 */
using Ombrelix.Scenes.Layouts;
using Ombrelix.Workbench.Shots;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.UI;

public sealed class DisplayTests : IDisposable
{
    readonly TestGame game = TestGame.PastTutorial();

    public void Dispose() => game.Dispose();

    // In a new game with an empty store, and late in the game with a store so full that its figure is a long one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gain_on_the_Mana_bar_stands_clear_of_its_figure_and_can_be_read_in_the_smallest_window_while_it_shows(bool late)
    {
        using var played = late
            ? TestGame.FromSave(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "late.json")))
            : TestGame.PastTutorial().WithDungeon(CreatureSkeleton1);
        var mana = played.Currency(CurrencyMana);
        // Nine tenths of the maximum gives a long figure yet leaves room in the store for a gain
        // to arrive.
        mana.SetQuantity(late ? mana.GetMaxQuantity() * 9 / 10 : 0);
        var gain = played.UI.mainUI.manaGained.amountText;
        played.RunUntil(() => gain.Scale.X > 0, withinSeconds: 60);

        // The layout is audited in each frame until the gain has faded. The limit of 120 frames
        // keeps a gain that never fades from looping for ever.
        for (var frames = 0; gain.Alpha > 0; frames++, played.Step())
        {
            Assert.InRange(frames, 0, 120);
            // Other layout faults are ignored here; the two phrases pick out text too small to
            // read and trouble with the gain itself.
            Assert.DoesNotContain(LayoutAudit.FindFaults(played.Scene), fault => fault.Contains("pixels tall") || fault.Contains("the gain"));
        }
    }

    [Fact]
    public void A_cost_changes_colour_as_the_purse_fills()
    {
        var costs = Show(Layout.Costs());
        game.Currency(CurrencyGold).SetQuantity(99);
        costs.UpdatePanel(game.Ware(ItemBones, (CurrencyGold, 100)).purchaseRequirement);
        var text = costs.currencyDisplays[0].amountText!;
        Assert.Equal(("-100", game.Manager.colorManager.cannotAfford), (text.Text, text.Color));
        // One more gold makes 100, and the colour must follow without another call to UpdatePanel.
        game.Currency(CurrencyGold).IncreaseQuantity(1);
        Assert.Equal(game.Manager.colorManager.canAfford, text.Color);
    }

    [Fact]
    public void A_bundle_display_keeps_nothing_of_the_bundle_before()
    {
        var costs = Show(Layout.Costs());
        var maxed = game.Ware(ItemFlesh, (CurrencyGold, 5));
        maxed.SetQuantity(2);

        Assert.Equal("-1,200", Read(game.Ware(ItemBones, (CurrencyGems, 1200))));
        // Alone, 1200 is written in full as 1,200; beside two other currencies it is shortened to
        // 1.2k.
        Assert.Equal("-1 -2 -1.2k", Read(game.Ware(ItemBones, (CurrencyGems, 1), (CurrencyGold, 2), (CurrencyMana, 1200))));
        // The three costs stand 165 apart, from -215 through -50 to 115.
        Assert.Equal([-215, -50, 115], costs.currencyDisplays.Select(display => display.X));
        Assert.Equal("", Read(null));
        Assert.Equal("Maxed", Read(maxed));
        Assert.Equal("Free", Read(game.Ware(ItemBones)));

        string Read(Ware? ware)
        {
            costs.UpdatePanel(ware?.purchaseRequirement);
            game.Manager.currencyManager.UpdateCurrency();
            return TextOf(costs);
        }
    }

    [Fact]
    public void A_currency_bar_unlocks_on_discovery_and_catches_up_after_being_hidden()
    {
        var bar = Show(Layout.CurrencyBar(CurrencySlime, Palette.Slime));
        Assert.Equal("???", TextOf(bar));
        Assert.False(bar.currencyButton!.IsActiveInScene);
        game.Currency(CurrencySlime).IncreaseQuantity(5);
        Assert.Equal("5", TextOf(bar));

        // The amount changes while the bar is hidden, so it has to read 5 + 2 = 7 when it is shown
        // again.
        bar.Active = false;
        game.Currency(CurrencySlime).IncreaseQuantity(2);
        bar.Active = true;
        Assert.Equal("7", TextOf(bar));
        game.Tap(bar.currencyButton);
        Assert.Same(game.Currency(CurrencySlime), game.Dialog!.activeGameEntity);
        Assert.Contains("+0 per hour", game.Texts);
    }

    [Fact]
    public void A_drop_table_shows_only_its_own_visible_entries()
    {
        var drops = Show(Layout.Drops());
        drops.BuildDropTable(game.Manager.Add(
            new DropTable { entityIDs = [ItemBones, ItemFlesh, ItemRibcage], entityChances = [1, 1, 2] }));
        // The chances are weights out of their sum of 4, so 1, 1 and 2 come to 25%, 25% and 50%.
        Assert.Equal("25% 25% 50%", TextOf(drops));
        // The first of two entries is hidden, so one is left, and the three from the table before
        // must be gone.
        var shorter = new DropTable { entityIDs = [ItemBones, ItemFlesh], entityChances = [1, 1], hideDrop = [true, false] };
        Assert.Equal((1, 135), (drops.BuildDropTable(game.Manager.Add(shorter)), drops.Width));
        Assert.Single(TextOf(drops).Split(' '));
    }

    [Fact]
    public void A_countdown_ticks()
    {
        var countdown = Show(Layout.Countdown(TimeUntil.Day));
        game.Run(10.5, frameSeconds: .1f);
        Assert.Matches("^Refreshes 14h59m5[01]s$", TextOf(countdown));
    }

    [Fact]
    public void A_pop_up_shown_again_starts_over_from_its_place()
    {
        var popUp = game.Scene.World.Add(PopUps.FloatingAmount());
        var rest = popUp.amountText.Position;
        popUp.ShowText("+1", null);
        game.Run(.6);
        // The second text comes .6 seconds into the first. It still shows at .6 seconds of its own
        // and is gone by 1.1, so its time has to count from the second call.
        popUp.ShowText("+2", null);
        game.Run(.6);
        Assert.Equal("+2", TextOf(popUp));
        game.Run(.5);
        Assert.Equal(("", false, rest), (TextOf(popUp), popUp.sprite.Enabled, popUp.amountText.Position));
    }

    T Show<T>(T display) where T : Node
    {
        game.Scene.Canvas.Add(display);
        game.Step();
        return display;
    }

    /// <summary>
    /// Joins the texts of the labels under the node with spaces; a display whose labels are all
    /// blank gives an empty string.
    /// </summary>
    string TextOf(Node node) => string.Join(' ', game.All<Label>(node.Subtree().Contains).Select(label => label.Text)).Trim();
}
