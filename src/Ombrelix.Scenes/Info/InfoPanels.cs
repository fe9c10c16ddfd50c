/*
 * Chooses and builds the info panel for an entity on the board. For returns a function and not a
 * panel, so that a panel is only made when one is wanted. The private builders create the parts
 * special to a kind, store them in the panel's fields and pass them to StandardInfo or PlainInfo,
 * which lay out the rest. The timed stores share Store, which pairs an icon with the number of
 * charges over a meter.
 */
namespace Ombrelix.Scenes.Info;

/// <summary>The big panel of each kind of board entity. A kind that is not named here has the standard one.</summary>
static class InfoPanels
{
    /// <summary>
    /// Arms are tried from the top and the first match wins, so a type derived from another one
    /// listed has to stand above it. A null entity matches no type and gets the standard panel.
    /// </summary>
    public static Func<UIPanel> For(PhysicalEntity entity) => entity switch
    {
        Necromancer => () => Conjuring(new()),
        NecromancerOtherRoom => () => StandardInfo(new UIStandardInfoPanel()).Describing(),
        ChampionEntity => CombatPanels.Champion,
        CombatEntity => CombatPanels.Enemy,
        ContainerEntity => InventoryPanels.Selected,
        CreatureBeeEntity => BeePanels.Bee,
        FlowerEntity => BeePanels.Flower,
        ChestEntity => () => Chest(new()),
        RelicEntity => RelicPanels.Selected,
        BoosterEntity or CreatureBoosterEntity => () => Bonus(new()),
        CreatureGrowOnFeedEntity => () => Guzzler(new()),
        ServoEntity => () => Servo(new()),
        InventionChargingEntity => () => Charging(new(), fights: entity is BladeoEntity),
        RoboChickenEntity => () => RoboChicken(new()),
        TimedSpawnerEntity => () => Chicken(new()),
        SoulConverterEntity => () => SoulGrinder(new()),
        TelepadEntity => () => Telepad(new()),
        SeasonalTimedStoreEntity => () => SeasonalStore(new()),
        TimedCurrencyStoreEntity => () => CurrencyStore(new()),
        HiveEntity => () => Store(new UITimedStoreInfoPanel(), Icon(56, "IconCharge")).Describing(),
        TimedStoreEntity => () => Store(new UITimedStoreInfoPanel(), Icon(56, "IconCharge")),
        _ => () => StandardInfo(new UIStandardInfoPanel()),
    };

    /// <summary>The icon of the store's currency alone: what the player owns of it would be taken for the charges.</summary>
    public static OwnedCurrencyDisplay StoredCurrency(UITimedCurrencyStoreInfoPanel panel)
    {
        // The display is kept on the panel and also returned, so the caller still has to place it
        // in a layout.
        var display = panel.currencyBundleDisplay = new() { doNotCreateButton = true, currencyIcon = Icon(56) };
        return display.Sized(56, 56).With(display.currencyIcon);
    }

    // The figures fill up from the right, in the places of the standard ones.
    static UIPanel Conjuring(UINecromancerInfoPanel panel)
    {
        StandardInfo(panel).Describing();
        // Place 0 is the rightmost, at 470, and each further place lies StatWidth + 8 to the left.
        // If StatWidth were 200, the three would stand at 470, 262 and 54.
        panel.manaBundle = Makes(0);
        panel.slimeBundle = Makes(1);
        panel.darkEnergyBundle = Makes(2);
        return panel;

        CurrencyBundleDisplay Makes(int place)
        {
            var display = SingleAmount<DropDisplay>();
            // The box goes behind the amount already in the display. Its offset of 22 up cancels
            // the display's 22 down, so the box itself is centred at height 0.
            display.Add(Hollow(StatWidth, StatHeight).At(0, 22).With(StatCaption("Makes").Pin(Edge.Top, 0, -8))).SendToBack();
            return panel.Add(display.At(470 - (StatWidth + 8) * place, -22));
        }
    }

    static UIPanel Chest(UIChestInfoPanel panel) =>
        StandardInfo(panel, Stat("Uses", "IconCharge", panel.useAmount = StatAmount()));

    /// <summary>
    /// BonusStat writes the two labels straight into the panel through out arguments. C# allows
    /// that for fields but not for properties, so titleText and bonusAmount have to stay fields.
    /// </summary>
    static UIPanel Bonus(UIBonusInfoPanel panel) => StandardInfo(panel, BonusStat(out panel.titleText, out panel.bonusAmount));

    static UIPanel Guzzler(UIGuzzlerInfoPanel panel) =>
        PlainInfo(panel, Meter(panel, Palette.Orange, Row(8, Icon(60, "CurrencyFood"), StatCaption("Stored", 120)))).Describing();

    static UIPanel Servo(UIServoInfoPanel panel) => PlainInfo(
        panel, BonusStat(out panel.titleText, out panel.bonusAmount),
        Stat("Makes", panel.dropDisplay = SingleAmount<DropDisplay>()));

    static UIPanel Charging(UIInventionChargingInfoPanel panel, bool fights)
    {
        // Only a fighter gets combatText here; for other inventions the field is left alone and a
        // charge icon stands in its place. The cast gives both branches the common type Node.
        var above = fights ? Row(8, Icon(56, "IconDamage"), panel.combatText = Figure(width: 130)) : (Node)Icon(60, "IconCharge");
        return PlainInfo(panel, Meter(panel, Palette.Teal, above, isTime: true)).Describing();
    }

    static UIPanel Chicken(UITimedSpawnerInfoPanel panel)
    {
        // The eggs' offsets add to the group's -220, -16 below: the first lands at -220, -16, the
        // second at 30, 4 and the third at 0, -8.
        var eggs = Group(
            panel.egg1 = Icon(78, "ItemGreenEgg"),
            panel.egg2 = Icon(78, "ItemRedEgg").At(250, 20),
            panel.egg3 = Icon(78, "ItemGoldEgg").At(220, 8));
        return PlainInfo(panel, Meter(panel, Palette.Green, Group(eggs.At(-220, -16)), isTime: true));
    }

    static UIPanel RoboChicken(UIRoboChickenInfoPanel panel)
    {
        var eggs = Figure(width: 120);
        (panel.positiveSprite, panel.negativeSprite) = (Stocked, Depleted);
        PlainInfo(panel, Meter(panel, Palette.Green, panel.background = Count(Icon(60, "ItemGoldEgg"), eggs), isTime: true));
        // Describing is evaluated before the assignment, so secondaryText ends up as the egg count
        // whatever Describing does with that field.
        panel.Describing().secondaryText = eggs;
        return panel;
    }

    static UIPanel SoulGrinder(UISoulConverterInfoPanel panel)
    {
        (panel.positiveSprite, panel.negativeSprite) = (Stocked, Depleted);
        // Count returns the hollow box, so soulBackground is the frame around the icon and the
        // number, not the row inside it.
        panel.soulBackground = Count(Icon(56, "IconSoul"), panel.soulCount = Figure(width: 120));
        return PlainInfo(panel, Meter(panel, Palette.Teal, panel.soulBackground));
    }

    static UIPanel Telepad(UITelepadInfoPanel panel) => PlainInfo(
        panel, Meter(panel, Palette.Blood, Icon(64, "IconHeart")), Stat("Prize", panel.rewardIcon = Icon(104)));

    /// <summary>
    /// StoredCurrency runs as an argument, so currencyBundleDisplay is set before Store builds the
    /// meter around its icon.
    /// </summary>
    static UIPanel CurrencyStore(UITimedCurrencyStoreInfoPanel panel) => Store(panel, StoredCurrency(panel)).Describing();

    static UIPanel SeasonalStore(UISeasonalTimedStoreInfoPanel panel)
    {
        Store(panel, Icon(56, "IconCharge")).Describing();
        // Store has to run first: it creates chargeGraphic and places it in the meter, which is
        // why neither it nor its Parent is expected to be null here.
        panel.chargePanel = panel.chargeGraphic!;
        panel.refillButton = Button("Refill", panel.OnPressPrimary, 276, Palette.Green).Sized(276, 90).At(0, 34);
        // The button becomes a sibling of chargePanel, with the same width of 276, so it can stay
        // visible while the charges are hidden.
        panel.chargePanel.Parent!.Add(panel.refillButton);
        return panel;
    }

    static UIPanel Store(UITimedStoreInfoPanel panel, Node icon)
    {
        (panel.positiveChargeGraphic, panel.negativeChargeGraphic) = (Stocked, Depleted);
        // The whole box with icon and number becomes chargeGraphic, which SeasonalStore then
        // reuses as its chargePanel.
        panel.chargeGraphic = Count(icon, panel.currentCharge = Figure(width: 170));
        return PlainInfo(panel, Meter(panel, Palette.Green, panel.chargeGraphic, isTime: true));
    }

    static Image Count(Node icon, Label amount) => Hollow(276, 76).With(Row(8, icon, amount));
}
