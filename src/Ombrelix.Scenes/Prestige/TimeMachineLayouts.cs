/*
 * Lays out the Time Machine's panel in the shop, the dialogs shown before a prestige, and the hint
 * about how to get there. Build registers the dialogs, while Sums is called from
 * AlienShopScreen.RowFor and Hint by whoever needs the pointer. The methods leave labels in fields
 * of the panel or dialog, many of them empty at first, so the text shown later depends on those
 * fields being set here. ShardCount gives the shard totals one look in the panel and the dialogs.
 */
using static Ombrelix.Scenes.Prestige.AlienShopScreen;

namespace Ombrelix.Scenes.Prestige;

/// <summary>The Time Machine's sums, the two dialogs before a prestige, and the hint that leads to them.</summary>
static class TimeMachineLayouts
{
    /// <summary>
    /// The width left inside a card once the padding on both sides is taken off.
    /// </summary>
    const float Inner = FullWidth - 2 * Padding;
    const float ListColumn = 450;

    /// <summary>
    /// Stands beside Lost in the KeepLose dialog. Both have six lines, and Promises sizes its box
    /// by its own list, so a line added to one alone makes the two boxes unequal.
    /// </summary>
    static readonly (string Picture, string Text)[] Kept =
    [
        ("IconPedestal", "The Vault and its relics"),
        ("CharacterAlienRiftStone", "The Lobby, its doors and its aliens"),
        ("IconExperiment", "Experiments and alien upgrades"),
        ("IconSkins", "Skins and shop boosts"),
        ("StationCrate", "The slots of the Crate and the Cage"),
        ("IconBestiary", "Bestiary and statistics"),
    ];

    static readonly (string Picture, string Text)[] Lost =
    [
        ("CreatureSkeleton3", "Everything in the Dungeon"),
        ("SkinDevourerDefault_Stage1_Idle", "The Devourer's levels and their rewards"),
        ("CurrencyFood", "Food, cravings and craving blocks"),
        ("IconFeats", "Feats and what they unlocked"),
        ("StationCage_Full", "What is in the Crate and the Cage"),
        ("IconSpells", "Spells, and visitors' progress"),
    ];

    /// <summary>
    /// The order is that of the journey, and Hint turns it into two arrays, one of pictures and one
    /// of texts, that share their index.
    /// </summary>
    static readonly (string Picture, Motion Motion, string Text)[] Steps =
    [
        ("CharacterTipStonePanic", Motion.Shake, "Once the Vault is open, give the Lobby's Tip Stone a tap or three."),
        ("CharacterAlienRiftStone", Motion.Bob, "Buy two Rift Stones from the alien in the Lobby, and open another rift."),
        ("CharacterTimeMachine", Motion.Squash, "The Time Machine in the Lobby knows the way on. It is backwards."),
    ];

    public static void Build(UIBuilder ui)
    {
        // Both identifiers get the same layout and differ in the title alone, so a change to
        // KeepLose reaches the two of them.
        ui.Dialog<UIConfirmKeepLosePanel>(ConfirmID.PrestigeKeepLose, dialog => KeepLose(dialog, "Back to the Egg?"));
        ui.Dialog<UIConfirmKeepLosePanel>(ConfirmID.PrestigeKeepLosePostPrestige, dialog => KeepLose(dialog, "Round Again?"));
        ui.Dialog<UIConfirmPanelTimeMachineActivation>(ConfirmID.TimeMachineActivation, Activation);
    }

    public static UITimeMachinePanel Sums(UITimeMachinePanel panel)
    {
        // The captions read as one multiplication, from the Devourer's base amount through the
        // three bonuses to the total below. The two factors given a ConfirmID can be pressed for
        // an explanation.
        var factors = Row(12,
            Factor("Devourer", panel.baseAmount = Title(width: 220), ConfirmID.DevoureLevelBasePrestige),
            Factor("x Feats", panel.featsBonusAmount = Title(width: 220)),
            Factor("x Legendaries", panel.legendariesBonusAmount = Title(width: 220), ConfirmID.LegendaryCounter),
            Factor("x Other", panel.otherBonusAmount = Title(width: 220)));
        panel.shardGoalPanel = Row(
            panel.shardGoalText = Body("", 740, 3).Left(), panel.shardGoalAmount = Title(width: 240, size: 42));
        // One label is both the panel and its text, so hiding the panel hides the text.
        panel.noShardGoalPanel = panel.noShardGoalText = Body("", Inner - 60, 3, 35);
        panel.mainButton = Button("Activate", panel.OnPressPrimary, 400, Palette.Orange);
        // Presses that the button refuses go to a handler of their own, apart from OnPressPrimary.
        panel.mainButton.onRefused = panel.OnPressRefused;
        // The shard goal, the message without a goal and vuriziText share one box of fixed height,
        // so swapping them does not move the rest of the card. The last starts hidden.
        panel.canPrestigePanel = Column(
            factors,
            Row(ShardCount(panel.totalAmount = Title(width: 380, size: 84)), panel.mainButton),
            Hollow(Inner, 150).With(
                panel.shardGoalPanel, panel.noShardGoalPanel,
                panel.vuriziText = Body("", Inner - 60, 3, 35).Tinted(Palette.Gold.Light).Hidden()));
        // Takes the same place as canPrestigePanel. The text adds 1 because quantities run one
        // behind the levels shown: a lowest quantity of 4 would be written as Lvl 5.
        panel.cannotPrestigePanel = Row(
            Icon(330, "CharacterTimeMachine_Off"),
            Column(
                Title("Not enough past", 620, 54).Left(),
                Body($"The Time Machine needs a Devourer of Lvl {PrestigeManager.LowestLevelQuantity + 1} to work on. "
                    + "Until then, it can run some experiments.", 620, 4, 36).Left()));
        return panel.Around(Card(Overlay(panel.canPrestigePanel, panel.cannotPrestigePanel), TealCard));
    }

    /// <summary>
    /// The flag goes to the panel and also picks the heading. The description starts empty, with
    /// the texts for it waiting in progressPointerDesc.
    /// </summary>
    public static PlayerShouldPrestigePanel Hint(bool devourerLevel)
    {
        var panel = new PlayerShouldPrestigePanel
        {
            devourerLevel = devourerLevel,
            progressPointerIcon =
                [.. Steps.Select(step => new AnimationSet(new AnimationState(Art.Get(step.Picture), step.Motion)))],
            progressPointerDesc = [.. Steps.Select(step => step.Text)],
        };
        return panel.Around(Card(Row(
            Portrait(panel, 270),
            Column(8,
                Title(devourerLevel ? "Full, for once" : "That will do for now", 742, 52).Left(),
                panel.mainDesc = Body("", 742, 4, 36).Left()))));
    }

    /// <summary>
    /// The icon is sized from the label, so the label needs its final height before it comes here:
    /// one 100 high gets an icon of 120. The label itself is changed and placed in the row, not
    /// copied.
    /// </summary>
    public static Stack ShardCount(Label amount) =>
        Row(Icon(amount.Height * 1.2f, "CurrencyShard", Motion.Bob), amount.Left().Tinted(Palette.Teal.Light));

    static Node Factor(string caption, Label amount, ConfirmID explanation = ConfirmID.None)
    {
        var box = Hollow(248, 150).With(Figure(caption, 236, 32).Tinted(Palette.Teal.Light).At(0, 36), amount.At(0, -24));
        // The button takes the size of the box it wraps, so factors with and without an
        // explanation stay aligned in their row.
        return explanation == ConfirmID.None ? box : BareButton(
            new ConfirmButton { confirmID = explanation, confirmPanelType = Alien, Name = explanation.ToString() },
            box.With(Icon(46, "IconInfo").Pin(Edge.BottomRight, -6, 6)), box.Width, box.Height);
    }

    static UIConfirmPanel KeepLose(UIConfirmKeepLosePanel dialog, string title)
    {
        // The groups held in fields can be reached one by one through the dialog. The Ice, Poison
        // and Blood Runes have no field and are simply part of the layout.
        dialog.premiumHolder = Currencies("Gems", "Gold");
        dialog.prestigeHolder = Currencies("Shard", "Orb", "Cube").At(0, -60);
        dialog.deathMoonRune = Group(Currencies("MoonRune", "DeathRune").At(-50, 0));
        dialog.cosmicRune = Currencies("CosmicRune").At(100, -40);
        var treasure = Group(dialog.premiumHolder, dialog.prestigeHolder).At(0, 20);
        var runes = Group(Currencies("IceRune", "PoisonRune", "BloodRune").At(0, 40), dialog.deathMoonRune, dialog.cosmicRune);
        return Notice(
            dialog, title,
            Row(Promises("You keep", Palette.Slime, treasure, Kept), Promises("You lose", Palette.Blood, runes, Lost)),
            Row(Title("You earn", 250, 50).Right().Tinted(Palette.Teal.Light), ShardCount(dialog.secondaryText = Title(width: 250, size: 64))),
            // The Devourer comes with a Tier 1 Feat, so it is lost with them, which the player should not find out in an empty arch.
            Body("The Devourer goes with the Feats, until the Tier 1 Feats are claimed again. Mana, Slime and Dark Energy start "
                + "again, full. The shop hands back a Crate or Cage that you own.", 900, 3));
    }

    /// <summary>
    /// Names are given without their prefix, so "Gems" loads the picture "CurrencyGems".
    /// </summary>
    static Stack Currencies(params string[] names) => Row(24, [.. names.Select(name => Icon(76, "Currency" + name))]);

    static Image Promises(string heading, Hue hue, Node currencies, (string Picture, string Text)[] lines)
    {
        // The currencies get a fixed height of 170, so the lines below start level in both boxes,
        // however the icons are arranged.
        var list = Column(10,
        [
            Title(heading, ListColumn - 40, 50).Tinted(hue.Light),
            Space(ListColumn - 40, 170).With(currencies),
            .. lines.Select(line => Row(10, Icon(84, line.Picture), Body(line.Text, ListColumn - 124, 2, 31).Left())),
        ]);
        // The height follows the list, with one gap above and one below.
        return Hollow(ListColumn, list.Height + 2 * Gap).With(list);
    }

    static UIConfirmPanel Activation(UIConfirmPanelTimeMachineActivation dialog) => Notice(
        dialog, "Turn Back Time?",
        Showcase(dialog, 280),
        ShardCount(dialog.secondaryText = Title(width: 280, size: 76)),
        Body("There is no coming back from going back.", DialogWidth, 1),
        dialog.warningPanel = Hollow(DialogWidth, 210).With(dialog.warningText = Body("", DialogWidth - 40, 4, 34)));
}
