/*
 * Makes the Lobby's tip stone, the Time Machine and the inventions from table rows. The public
 * constructors create an entity, then hand it through shared steps that return the same object:
 * Alien reads the shop and dialogue, Charging adds the charging state and passes on to Invention,
 * and Invention adds the spending requirement. Entities made elsewhere are attached by callbacks
 * given to main.Link or main.Wire, so those fields are not filled when a constructor returns.
 */
using static Ombrelix.Scenes.Entities.EntityColumns;

namespace Ombrelix.Scenes.Prestige;

/// <summary>The constructors of the Lobby's tip stone, the aliens and their inventions, and the columns they read.</summary>
static class VisitorClasses
{
    /// <summary>
    /// Servo fills its animations and its bonuses in this order, so one index means the same
    /// resource in both lists. A new entry also needs a picture variant of that name in the row.
    /// </summary>
    static readonly (string Variant, string Bonus, BonusID BonusID)[] ServoResources =
    [
        ("Mana", "Mana Cap", BonusID.ManaCapPercent),
        ("Slime", "Slime Cap", BonusID.SlimeCapPercent),
        ("Darkness", "Dark Energy Cap", BonusID.DarkEnergyCapPercent),
    ];

    /// <summary>A tip stone's look. Only the bare stone has a face for panic; a dressed one just trembles.</summary>
    public static AnimationSet StoneLook(TableRow row)
    {
        var picture = row.GetPicture("icon", row.Key);
        var alarmed = picture == Art.Get("CharacterTipStoneLobby") ? Art.Get("CharacterTipStonePanic") : picture;
        return row.GetAnimation(picture, new AnimationState(alarmed, Motion.Shake | Motion.Hop, Period: .45f)
        {
            When = animator => animator.GetBool(TipStoneLobby.PanicFlag),
        });
    }

    public static TipStoneLobby LobbyStone(MainBuilder main, TableRow row)
    {
        var stone = new TipStoneLobby { physicalAnimation = StoneLook(row) };
        // The grant comes from the rift stone table through PrestigeBuilder, so it is looked up in
        // a callback and not while this stone is being made.
        main.Wire(() => stone.grantRiftStone = main.Find<GrantRiftStone>(EntityID.CharacterTipStonePanic));
        return stone;
    }

    /// <summary>Its "note" has two lines: its shop, and the dialogue with which it arrives.</summary>
    public static T Alien<T>(T alien, TableRow row) where T : AlienEntity
    {
        // The pattern demands exactly two lines, and the checks stop at the first that fails, so a
        // wrong shop name leaves the dialogue unread. The row is then reported, but the alien is
        // still returned.
        if (row.GetStringArray("note") is not [var shop, var dialogue]
            || !Enum.TryParse(shop, out alien.linkedShop) || !Enum.TryParse(dialogue, out alien.alienTutorialID))
            row.Report("note", "an alien needs the name of its shop and, under that, of its dialogue");
        return alien;
    }

    public static TimeMachineEntity TimeMachine(TableRow row)
    {
        // SequenceScreen.Machine tests this same flag, so the machine looks switched off in both
        // places.
        var off = new AnimationState(row.GetVariant("Off")) { When = animator => animator.GetBool(TimeMachineEntity.OffFlag) };
        return Alien(new TimeMachineEntity { physicalAnimation = row.GetAnimation(row.GetPicture("icon", row.Key), off) }, row);
    }

    public static BladeoEntity Bladeo(MainBuilder main, TableRow row)
    {
        var bladeo = new BladeoEntity();
        main.Link<BonusEntityMultiple>(row, "bonus", tracker => bladeo.damageTracker = tracker);
        return Charging(bladeo, main, row);
    }

    public static SplitoEntity Splito(MainBuilder main, TableRow row) =>
        Charging(new SplitoEntity { splitAnimation = TileEffect("EffectMergeBig", "Split") }, main, row);

    // Its row has a line of produce for each resource.
    public static ServoEntity Servo(MainBuilder main, TableRow row)
    {
        var servo = new ServoEntity { changeResourceDisposableAnimation = TileEffect("EffectTeleport", "Teleport") };
        servo.awardCurrencyBundles = servo.AddProduce(row);
        foreach (var (variant, bonus, bonusID) in ServoResources)
        {
            servo.physicalAnimations.Add(row.GetAnimation(row.GetVariant(variant)));
            servo.bonusEntities.Add(servo.Add(new BonusEntityPhysical
            {
                entityName = bonus,
                bonusID = bonusID,
                bonusKind = BonusKind.Percent,
                bonusAmount = row.GetFloat("bonusAmount1"),
            }));
        }
        return Invention(servo, main, row);
    }

    static T Charging<T>(T invention, MainBuilder main, TableRow row) where T : InventionChargingEntity
    {
        // This one name serves twice, as the fallback for the picture and as an EntityID. A row
        // with the key K therefore needs an EntityID member KCharge, or Enum.Parse throws.
        var asleep = row.Key + "Charge";
        invention.chargingEntityIcon = row.GetPicture("", fallback: asleep);
        invention.chargingAnimation =
            new(Gaits.Dragged(invention.chargingEntityIcon), Gait.Breathe.Idle(invention.chargingEntityIcon));
        invention.chargingConversationHolder = main.AddConversations(invention, Enum.Parse<EntityID>(asleep));
        (invention.bubbleChargeOffset, invention.dragChargeOffset) = (.9f, .9f);
        return Invention(invention, main, row);
    }

    static T Invention<T>(T invention, MainBuilder main, TableRow row) where T : InventionEntity
    {
        // Measures shards spent in the "Experiments" holder, the same holder and currency that
        // PrestigeBuilder.Tally counts, so the tally in a shop can be compared with this amount.
        invention.bonusHolderSpendRequirement = invention.Add(new BonusHolderSpendRequirement
        {
            bonusHolder = main.Holder("Experiments"),
            currencyID = EntityID.CurrencyShard,
            requiredAmount = row.GetFloat("shardsSpent"),
        });
        return invention;
    }
}
